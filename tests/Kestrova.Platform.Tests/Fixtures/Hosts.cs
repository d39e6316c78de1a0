using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Tests.Fixtures;

internal static class Hosts
{
    public static HeadlessHost Empty() => new(SpriteLibrary.Empty);

    /// <summary>Puts a probe on a fresh object named after it.</summary>
    public static Probe Add(this HeadlessHost host, Probe probe, SceneObject? parent = null) =>
        host.Engine.CreateObject(probe.Name, parent).AddBehaviour(probe);
}
