/*
 * Checks how the resource loader finds templates, clips and sprites by path, and how templates
 * turn into scene objects. The constructor sets up what the tests share: a folder of small SVG
 * pictures, a host that reads sprites from it, one template and one clip, both registered as
 * functions. A counter shows how often the clip is really made, and a journal shows whether the
 * template's probe ever ran in the scene.
 */
using System.Numerics;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public sealed class ResourceLoaderTests : IDisposable
{
    /// <summary>
    /// The coin has no pivot given, while the base has its own. The sprite checks need both cases.
    /// </summary>
    private readonly ArtFolder art = new ArtFolder().Svg("Icons/coin", 24, 16).Svg("Bases/base_1", 200, 160, "100 150");
    private readonly List<string> journal = [];
    private readonly HeadlessHost host;
    private readonly ResourceLoader resources;
    private int clipsMade;

    public ResourceLoaderTests()
    {
        host = new HeadlessHost(new SpriteLibrary(art.Root));
        resources = host.Engine.Resources;
        resources.AddTemplate("Units/Clubman", root =>
        {
            root.AddBehaviour<BoxCollider>().Size = new Vector2(0.6f, 1.2f);
            // The probe sits on a child, so finding it through the template means searching below
            // the root object.
            root.Engine.CreateObject("club", root).AddBehaviour(new Probe("club", journal));
        });
        resources.AddClip("Sounds/hit", () =>
        {
            clipsMade++;
            return new AudioClip("Sounds/hit", new float[10], 1000);
        });
    }

    public void Dispose() => art.Dispose();

    [Fact]
    public void APathWithNothingBehindItGivesNull()
    {
        Assert.Null(resources.Load<Template>("Units/Nobody"));
        Assert.Null(resources.Load<AudioClip>("Sounds/nothing"));
        Assert.Null(resources.Load<Sprite>("Icons/nothing"));
    }

    [Fact]
    public void EachKindLoadsByItsPath()
    {
        Assert.Equal("Units/Clubman", resources.Load<Template>("Units/Clubman")!.Name);
        // Both loads must return the same clip. The counter then confirms that the function behind
        // it ran once, on demand, and its result was kept.
        Assert.Same(resources.Load<AudioClip>("Sounds/hit"), resources.Load<AudioClip>("Sounds/hit"));
        Assert.Equal(1, clipsMade);
        var coin = resources.Load<Sprite>("Icons/coin")!;
        // Without a pivot of its own a sprite gets its centre: 24 / 2 = 12 and 16 / 2 = 8.
        Assert.Equal((24f, 16f, 12f, 8f), (coin.Width, coin.Height, coin.PivotX, coin.PivotY));
        var baseArt = resources.Load<Sprite>("Bases/base_1")!;
        Assert.Equal((100f, 150f), (baseArt.PivotX, baseArt.PivotY));
        Assert.Equal(["Bases/base_1", "Icons/coin"], resources.Sprites.AllPaths().Order());
    }

    [Theory]
    [InlineData("Units/Clubman", typeof(AudioClip))]
    [InlineData("Sounds/hit", typeof(Template))]
    [InlineData("Icons/coin", typeof(Template))]
    public void AResourceAskedForAsAnotherKindIsRefused(string path, Type asked)
    {
        // The kind is known only at run time, so the generic method is called through reflection.
        // Looking it up by name alone works only while Load has a single overload.
        var load = typeof(ResourceLoader).GetMethod(nameof(ResourceLoader.Load))!.MakeGenericMethod(asked);

        // Reflection wraps whatever the method throws, so the real exception is the inner one.
        var thrown = Assert.Throws<System.Reflection.TargetInvocationException>(() => load.Invoke(resources, [path]));

        Assert.IsType<ResourceTypeException>(thrown.InnerException);
        Assert.Contains(path, thrown.InnerException!.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ATemplatesAuthoredValuesAreReadWithoutCreatingAnythingInTheScene()
    {
        var template = resources.Load<Template>("Units/Clubman")!;

        var box = template.Authored<BoxCollider>(host.Engine)!;
        var club = template.Authored<Probe>(host.Engine);
        // The steps give any object wrongly left in the scene a chance to run. An empty journal
        // then shows that the probe read above never took part.
        host.Step(3);

        Assert.Equal(new Vector2(0.6f, 1.2f), box.Size);
        Assert.NotNull(club);
        Assert.Empty(host.Engine.Roots);
        Assert.Empty(journal);
    }

    [Fact]
    public void InstancesStartFromTheAuthoredValuesEachTime()
    {
        var template = resources.Load<Template>("Units/Clubman")!;
        var first = host.Engine.Instantiate(template, new Vector3(1f, 2f, 0f), 30f);
        // A change to one instance must reach neither the template nor later instances. The checks
        // below would find Vector2.One if the collider or its values were shared.
        first.GetBehaviour<BoxCollider>()!.Size = Vector2.One;

        var second = host.Engine.Instantiate(template, Vector3.Zero);

        Assert.Equal(new Vector2(0.6f, 1.2f), second.GetBehaviour<BoxCollider>()!.Size);
        Assert.Equal(new Vector2(0.6f, 1.2f), template.Authored<BoxCollider>(host.Engine)!.Size);
        Assert.Equal((new Vector3(1f, 2f, 0f), 30f), (first.Position, first.Rotation));
        Assert.Equal(2, host.Engine.Roots.Count);
        Assert.Equal("club", second.Children.Single().Name);
    }

    [Fact]
    public void AMissingPictureIsLoggedAndDrawnAsNothing()
    {
        // The caller gets null and no exception, and the log is where the missing picture shows
        // up.
        Assert.Null(resources.Picture("Icons/nothing"));
        Assert.True(host.Log.HasWarnings());
    }
}
