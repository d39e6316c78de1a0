namespace Kestrova;

/// <summary>
/// Marks the static method that puts a class's process-wide fields back as a fresh process has them.
/// Every class with a static field that is not read-only has one; <see cref="ProcessState.reset"/> calls them all.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetsProcessStateAttribute : Attribute
{
}
