/*
 * Checks how pictures, buttons and labels turn grey and back. SetGray swaps in one of two named
 * materials and Reset removes it, with flags that decide which material is used and whether
 * children follow. The last test goes one level lower and reads the grey value from the vertices
 * that the UI draws.
 */
namespace Quenmar.Tests;

public sealed class GreyingTests
{
    /// <summary>
    /// With needAll the material is Mat_UIGrayOnly, without it Mat_UIGray, and a second call
    /// replaces the first material. After Reset there is none.
    /// </summary>
    [Fact]
    public void A_picture_or_button_takes_the_grey_material_that_is_asked_for_and_gives_it_back()
    {
        using var game = new TestGame();
        var picture = new Image();
        var button = new Button();
        Label caption = button.AddChild(new Label());
        string? Material(Graphic graphic) => graphic.Material?.Name;

        picture.SetGray(needAll: true);
        Assert.Equal("Mat_UIGrayOnly", Material(picture));
        picture.SetGray(needAll: false);
        Assert.Equal("Mat_UIGray", Material(picture));
        picture.Reset();
        Assert.Null(Material(picture));

        button.SetGray(includeChilds: false, needAll: false);
        Assert.Equal(("Mat_UIGray", null), (Material(button), Material(caption)));
        button.SetGray(includeChilds: true, needAll: true);
        Assert.Equal(("Mat_UIGrayOnly", "Mat_UIGrayOnly"), (Material(button), Material(caption)));
        // Resetting the button alone leaves its caption grey, so children greyed with
        // includeChilds need a Reset with includeChilds too.
        button.Reset(includeChilds: false);
        Assert.Equal((null, "Mat_UIGrayOnly"), (Material(button), Material(caption)));
        button.Reset(includeChilds: true);
        Assert.Null(Material(caption));
        game.AssertNoErrors();
    }

    /// <summary>
    /// Being inactive must not exclude a graphic, whether it is a child or the button itself;
    /// otherwise it would show the wrong material once it is activated.
    /// </summary>
    [Fact]
    public void A_button_greys_and_restores_the_hidden_pictures_below_it_and_greys_while_hidden_itself()
    {
        using var game = new TestGame();
        var shown = new Button();
        Image badge = shown.AddChild(new Image());
        badge.SetActive(false);
        var hidden = new Button();
        Label caption = hidden.AddChild(new Label());
        hidden.SetActive(false);

        shown.SetGray(includeChilds: true, needAll: false);
        hidden.SetGray(includeChilds: true, needAll: false);
        Assert.Equal(["Mat_UIGray", "Mat_UIGray", "Mat_UIGray"], new Graphic[] { badge, hidden, caption }.Select(graphic => graphic.Material?.Name));

        shown.Reset(includeChilds: true);
        hidden.Reset(includeChilds: true);
        Assert.All(new Graphic[] { badge, hidden, caption }, graphic => Assert.Null(graphic.Material));
    }

    [Fact]
    public void A_grey_material_greys_its_own_picture_and_not_those_below_it()
    {
        using var world = new World();
        Label outer = world.UI.Root.AddChild(new Label { Text = "a", Material = new UiMaterial("grey", grey: true) });
        outer.AddChild(new Label { Text = "b" });
        using var list = new DrawList();

        world.UI.Draw(list);

        // Each one-letter label yields a quad of four vertices, parent first, so the first vertex
        // of each chunk gives 1 for the outer label and 0 for the inner one.
        Assert.Equal([1f, 0f], list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Grey));
    }
}
