using System.Runtime.CompilerServices;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Whether an owner's outlined text is worth a cached picture: at its first draw (a scene's fixed texts), or
/// once it has looked the same for <see cref="FramesToSettle"/> draws in a row. A counter that keeps
/// running or a text that fades never settles, so it never makes picture after picture.
/// </summary>
internal sealed class SettledLooks
{
    /// <summary>Half a second at 60 frames a second.</summary>
    public const int FramesToSettle = 30;

    private readonly ConditionalWeakTable<object, LastLook> looks = [];

    /// <summary>Notes the owner's look in this draw and says whether it has settled.</summary>
    public bool IsSettled(object owner, in TextKey key)
    {
        if (!looks.TryGetValue(owner, out var last))
        {
            looks.Add(owner, new LastLook { Key = key, Frames = FramesToSettle });
            return true;
        }
        if (last.Key == key)
        {
            last.Frames = Math.Min(last.Frames + 1, FramesToSettle);
            return last.Frames >= FramesToSettle;
        }
        last.Key = key;
        last.Frames = 1;
        return false;
    }

    private sealed class LastLook
    {
        public TextKey Key;
        public int Frames;
    }
}
