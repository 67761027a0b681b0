/*
 * Proves that names and assets match in both directions, so that a missing picture fails here and
 * not on a player's screen. Templates are built and drawings prepared one by one, the ArtNames
 * constants are compared with the sprites by reflection, and the avatars in the local server's
 * tables are looked up through the client's own managers. Tests that use those managers or build
 * templates start a TestGame first.
 */
using TamHe.Game.Community.Events;
using TamHe.LocalServer.Events;
using TamHe.LocalServer.Items;
using TamHe.LocalServer.Shop;

namespace TamHe.Game.Tests.AssetChecks;

/// <summary>What the client and the local server's content name, found among the assets.</summary>
public class AssetTests
{
    [Fact]
    public void Every_template_builds()
    {
        using var game = new TestGame();
        Assert.All(Templates.Paths, path => Templates.Load(path).Build());
    }

    [Fact]
    public void Every_drawing_parses() => Assert.All(Art.Files, file =>
    {
        foreach (var sprite in Art.Sheet(file)!.Sprites) sprite.Prepare();
    });

    [Fact]
    public void Every_name_in_the_catalogue_finds_its_sprite_and_every_sprite_has_one()
    {
        // Collects the constants of a class and, recursively, of its nested classes. Path is
        // skipped because it names the holder and not a sprite.
        static IEnumerable<string> Names(Type type) =>
            type.GetFields().Where(field => field.Name != "Path").Select(field => (string)field.GetRawConstantValue()!).Concat(type.GetNestedTypes().SelectMany(Names));
        var named = Names(typeof(ArtNames)).ToList();
        Assert.All(named, name => Assert.NotNull(Art.Find(name)));
        // Every name was found above, so a sprite without a constant would make the sum larger
        // than the count.
        Assert.Equal(Art.Files.Sum(file => Art.Sheet(file)!.Sprites.Count), named.Count);
        // Lists the nested classes at every depth but not the outermost one, since each class
        // returned is asked for its Path.
        static IEnumerable<Type> Classes(Type type) => type.GetNestedTypes().SelectMany(nested => Classes(nested).Prepend(nested));
        Assert.All(Classes(typeof(ArtNames)), type =>
        {
            var path = (string)type.GetField("Path")!.GetRawConstantValue()!;
            // The same sprites, found by name and gathered by the path of what holds them.
            Assert.Equal(Names(type).Select(Art.Get).ToHashSet(), Art.Atlas(path).Sprites.ToHashSet());
        });
    }

    [Fact]
    public void Every_item_chest_and_offer_has_an_icon_and_every_item_its_own()
    {
        using var game = new TestGame();
        var icons = Item.All.Select(item => item.Avatar).ToList();
        Assert.Distinct(icons);
        // A chest needs two pictures, one under its id and one with _mo added.
        icons.AddRange(Chest.All.SelectMany(chest => new[] { chest.Id, chest.Id + "_mo" }));
        // An offer may have an empty avatar, and then no icon is looked up.
        icons.AddRange(Offer.All.Select(offer => offer.Avatar).Where(avatar => avatar != ""));
        Assert.All(icons, icon => Assert.NotNull(SpriteManager.instance.GetSprite(icon)));
    }

    [Fact]
    public void Every_prize_that_the_events_name_has_a_picture()
    {
        using var game = new TestGame();
        game.LogIn();
        // Some tasks and slots may carry no reward; OfType below drops those nulls.
        Prize?[] prizes =
        [
            .. GameEvent.All.SelectMany(each => each.Tasks).SelectMany(task => new[] { task.Reward, task.PassReward }),
            .. GameEvent.All.SelectMany(each => each.Offers).Select(offer => offer.Reward),
            .. DailyCheckIn.Rewards.Days,
            .. DailyCheckIn.Rewards.Milestones.Select(milestone => milestone.Reward),
            .. LuckyWheel.Content.Slots.Select(slot => slot.Reward),
        ];
        var fallback = SpriteManager.instance.GetSprite("hang_khuyen_mai");
        Assert.All(prizes.OfType<Prize>(), prize =>
        {
            // The prize goes through the server's JSON into the client's Reward, so a mismatch
            // between the two shapes would also show here.
            var icon = SuKienHelper.GetIconItem(Json.Parse(LocalServer.Core.Wire.Write(prize.View())).To<Reward>());
            Assert.NotNull(icon);
            // Money and points are the only kinds without a picture of their own.
            Assert.Equal(prize.Kind is PrizeKind.Money or PrizeKind.Point, icon == fallback);
        });
        Assert.All(LuckyWheel.Content.Slots, slot => Assert.NotNull(SpriteManager.instance.GetSprite(slot.Avatar)));
        Assert.NotNull(AnimatorManager.GetAnimator(BossHunt.Boss.Id));
    }
}
