/*
 * Checks that the atlases load in enum order and how sprites are looked up in them, including what
 * is logged for a miss.
 */
namespace Quenmar.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly TestGame _game = new();

    private static AtlasManager Atlas => GameEntry.Atlas;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_seven_atlases_are_loaded_at_the_start_in_the_order_of_their_families()
    {
        Assert.Equal(Enum.GetValues<AtlasType>(), Atlas.AtlasDatas.Select(data => data.Type));
        Assert.All(Atlas.AtlasDatas.Where(data => data.Type != AtlasType.RewardAtlas), data => Assert.NotEqual(0, data.Atlas.Count));
    }

    [Fact]
    public void A_sprite_is_looked_for_only_in_the_atlas_asked_for_and_then_found_by_name_from_any()
    {
        Assert.Null(Atlas.LoadSprite(AtlasType.IconAtlas, "Img_build_1"));
        Assert.Null(Atlas.LoadSprite(AtlasType.BuildIconAtlas, "Img_build_1"));
        // Two lookups have failed by now, yet the journal holds a single entry.
        Assert.Single(_game.World.Journal.MissingContent);

        Sprite? picture = Atlas.LoadSprite(AtlasType.BuildIconAtlas2, "Img_build_108");
        Assert.NotNull(picture);
        // Once found in its own atlas, the sprite is returned for a different atlas type too, as
        // the same object.
        Assert.Same(picture, Atlas.LoadSprite(AtlasType.IconAtlas, "Img_build_108"));
        Assert.Null(Atlas.LoadSprite(AtlasType.BuildIconAtlas, "Img_build_109"));
    }
}
