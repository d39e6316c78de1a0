/*
 * Checks which drawables the engine's draw list holds and in what order. The helpers create
 * sprites and texts on two layers, and Drawn rebuilds the list and returns the object names from
 * back to front. Layer decides first, then Order, then creation, with sprites and texts sorted
 * together. Tests step the host after changing the scene and before reading the list.
 */
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class DrawListTests
{
    private static readonly Sprite Picture = new("Art/box", 10f, 10f, 5f, 5f);

    [Fact]
    public void DrawablesComeBackToFrontByLayerThenOrderThenCreationAndOnlyTheShownOnes()
    {
        var host = Host();
        AddSprite(host, "front", "Front", 0);
        AddSprite(host, "backOlder", "Back", 1);
        AddSprite(host, "backNewer", "Back", 1);
        var backFirst = AddSprite(host, "backFirst", "Back", -4);
        AddText(host, "label", "Back", 1);
        // This and the next three are each hidden for a different reason: full transparency, no
        // sprite, an inactive object and empty text.
        AddSprite(host, "clear", "Back", 0).Color = Color.White.WithAlpha(0f);
        AddSprite(host, "blank", "Back", 0).Sprite = null;
        AddSprite(host, "off", "Front", 0).Object.SetActive(false);
        AddText(host, "empty", "Front", 0).Text = "";
        host.Step();

        // The three Back items with order 1 keep their creation order, and the text is not set
        // apart from the sprites.
        Assert.Equal(["backFirst", "backOlder", "backNewer", "label", "front"], Drawn(host));
        Assert.Same(backFirst, host.Engine.DrawList.Items[0].Sprite);
        Assert.Equal(host.Engine.Layers.IndexOf("Front"), host.Engine.DrawList.Items[^1].Layer);
    }

    [Fact]
    public void AChangedPlaceANewcomerARemovalAndASwitchOffAreFollowedAtTheNextRebuild()
    {
        var host = Host();
        var a = AddSprite(host, "a", "Back", 0);
        AddSprite(host, "b", "Back", 1);
        var c = AddSprite(host, "c", "Front", 0);
        var tag = AddText(host, "tag", "Front", 5);
        host.Step();
        Assert.Equal(["a", "b", "c", "tag"], Drawn(host));

        // Back now holds c at 0, b at 1 and a at 2, with the newcomer at -1 ahead of them. The
        // tag's -1 does not move it forward, since Front as a whole comes after Back.
        a.Order = 2;
        c.Layer = "Back";
        tag.Order = -1;
        AddSprite(host, "newcomer", "Back", -1);
        host.Step();
        Assert.Equal(["newcomer", "c", "b", "a", "tag"], Drawn(host));

        a.Object.Destroy();
        host.Step();
        Assert.Equal(["newcomer", "c", "b", "tag"], Drawn(host));

        // switched off it leaves the list; back on, it comes back in its place
        c.Object.SetActive(false);
        host.Step();
        Assert.Equal(["newcomer", "b", "tag"], Drawn(host));
        c.Object.SetActive(true);
        // The order changes as it returns, so c must be sorted by its new value 3, behind b, and
        // not put back in its old place.
        c.Order = 3;
        host.Step();
        Assert.Equal(["newcomer", "b", "c", "tag"], Drawn(host));
    }

    private static HeadlessHost Host()
    {
        var host = Hosts.Empty();
        // The order of the names is the drawing order: Back lies behind Front.
        host.Engine.Layers.Define("Back", "Front");
        return host;
    }

    private static SpriteRenderer AddSprite(HeadlessHost host, string name, string layer, int order)
    {
        var renderer = Place<SpriteRenderer>(host, name, layer, order);
        renderer.Sprite = Picture;
        return renderer;
    }

    private static WorldText AddText(HeadlessHost host, string name, string layer, int order)
    {
        var text = Place<WorldText>(host, name, layer, order);
        text.Text = name;
        return text;
    }

    /// <summary>
    /// Sets layer and order only; without a sprite or text the drawable would stay out of the list,
    /// so the callers add one.
    /// </summary>
    private static T Place<T>(HeadlessHost host, string name, string layer, int order) where T : Drawable, new()
    {
        var drawable = host.Engine.CreateObject(name).AddBehaviour<T>();
        drawable.Layer = layer;
        drawable.Order = order;
        return drawable;
    }

    private static List<string> Drawn(HeadlessHost host)
    {
        var list = host.Engine.DrawList;
        // The list is not current until it is rebuilt, so reading Items without this would show
        // the previous state.
        list.Rebuild();
        var names = new List<string>();
        // An item carries either a sprite or a text, so when the sprite is null the text must be
        // there.
        for (var i = 0; i < list.Items.Count; i++)
            names.Add(list.Items[i].Sprite?.Object.Name ?? list.Items[i].Text!.Object.Name);
        return names;
    }
}
