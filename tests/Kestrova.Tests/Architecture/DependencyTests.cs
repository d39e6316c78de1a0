/*
 * Guards the layering between rules, HUD, engine and desktop backend. The rules are checked type
 * by type through TypeReferences, which also looks into method bodies, and the assemblies through
 * the references they declare.
 */
using System.Reflection;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Tests.Architecture;

public sealed class DependencyTests
{
    private static readonly Assembly GameAssembly = typeof(Game).Assembly;

    public static TheoryData<string> RulesRooms() => ["Kestrova.Combat", "Kestrova.Weapons", "Kestrova.Progress", "Kestrova.Match"];

    [Theory]
    [MemberData(nameof(RulesRooms))]
    public void The_rules_never_name_the_hud(string room)
    {
        var offenders = new List<string>();
        foreach (var type in GameAssembly.GetTypes())
        {
            // The namespace must match exactly, so a new sub-namespace needs its own entry in
            // RulesRooms. Nested types are not scanned as entries of their own.
            if (type.Namespace != room || type.IsNested)
                continue;
            foreach (var used in TypeReferences.Of(type))
            {
                if (used.Namespace == "Kestrova.Hud")
                    offenders.Add($"{type.Name} uses {used.Name}");
            }
        }
        Assert.Empty(offenders.Distinct());
    }

    /// <summary>
    /// Keeps the rule test honest: a scanner that found nothing would let it pass with no
    /// offenders.
    /// </summary>
    [Fact]
    public void The_scanner_sees_a_use_inside_a_method_body()
    {
        // the HUD's own code reaches the match, so the scan must find Game there
        var used = TypeReferences.Of(typeof(Kestrova.Hud.CanvasHud));
        Assert.Contains(typeof(Game), used);
        Assert.Contains(typeof(Kestrova.Combat.Base), used);
    }

    [Fact]
    public void The_engine_never_references_the_game_and_the_game_never_references_the_backend()
    {
        var engine = typeof(Engine).Assembly;
        // Loaded by name, so the desktop assembly must be resolvable when the tests run.
        var desktop = Assembly.Load("Kestrova.Platform.Desktop");
        // The list holds direct references only and not the assembly itself, so any Kestrova name
        // in it is a dependency on another project.
        Assert.DoesNotContain(engine.GetReferencedAssemblies(), a => a.Name!.StartsWith("Kestrova", StringComparison.Ordinal));
        Assert.DoesNotContain(desktop.GetReferencedAssemblies(), a => a.Name == GameAssembly.GetName().Name);
        Assert.DoesNotContain(GameAssembly.GetReferencedAssemblies(), a => a.Name is "Raylib-cs" or "SkiaSharp" or "Svg.Skia" or "Kestrova.Platform.Desktop");
    }
}
