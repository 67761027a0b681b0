/*
 * Checks that whatever the game's tables refer to by id can be drawn: wearables, skills, speakers,
 * monsters, events, crests and wares. Ids are taken from the local server's and the story's tables
 * and looked up in the client's looks, sprites, templates and animators. Several tests also demand
 * distinct results, so two ids that share a picture fail as well as one without any.
 */
using TamHe.Game.App.Drawings;
using TamHe.Game.Battle.Effects;
using TamHe.Game.Community.Guilds;
using TamHe.Game.Story.Dialogues;
using TamHe.Game.Story.Tale;
using TamHe.LocalServer.Battle;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Events;
using TamHe.LocalServer.Guilds;
using TamHe.LocalServer.Market;
using TamHe.LocalServer.World;
using Item = TamHe.LocalServer.Items.Item;

namespace TamHe.Game.Tests.AssetChecks;

/// <summary>What the game's tables name by an id, found among the assets.</summary>
public class ContentTests
{
    /// <summary>
    /// A dialogue is an array of lines and a line an array of cells, the first being the speaker's
    /// code or null. OfType drops the tables' empty entries.
    /// </summary>
    static readonly string?[][][] dialogues =
    [
        .. Map.HoiThoai_CotTruyens.Concat(Map.HoiThoai_NhiemVuPhu_Start).Concat(Map.HoiThoai_NhiemVuPhu_End)
            .Concat(Map.HoiThoai_Thua_CotTruyen).OfType<string?[][]>(),
    ];

    [Fact]
    public void Every_wearable_has_an_icon_and_a_look_of_its_own_type() =>
        Assert.All(Item.All.Where(item => item.Slot is not null), item =>
        {
            // A missing look gives null here, which differs from the item's type and so fails too.
            Assert.Equal(item.Type, Look.Find(item.Avatar)?.ItemType);
            Assert.NotNull(new SpriteManager().GetSprite(item.Avatar));
        });

    [Fact]
    public void Every_support_item_and_skill_has_its_picture_and_effect()
    {
        using var game = new TestGame();
        Item[] items = [.. Satchel.Usable.Append(Satchel.JadeSeal).Select(Item.Get)];
        Assert.All(items, item => Assert.NotNull(SpriteManager.instance.GetSprite(item.Avatar)));
        // The effect's template is found by joining the table's path and the item's avatar, so
        // renaming either breaks the link.
        Assert.All(items, item => Assert.Contains(HieuUngManager.Table + item.Avatar, Templates.Paths));
        Assert.All(Skill.All, skill => Assert.NotNull(SkillManager.instance.GetObjectSkill(skill.Name)));
        Assert.All(Skill.All, skill => Assert.NotNull(SpriteManager.instance.GetSkill(skill.Id)));
    }

    [Fact]
    public void Every_speaker_has_a_place_on_the_stage_and_a_look_of_their_own()
    {
        // Lines without a speaker are not counted; a dialogue needs at least one speaker and has
        // room for four.
        Assert.All(dialogues, lines => Assert.InRange(lines.Select(line => line[0]).OfType<string>().Distinct().Count(), 1, 4));

        // Except also removes repeated codes. Without that, a speaker with several lines would
        // make the looks below seem duplicated.
        var codes = dialogues.SelectMany(lines => lines).Select(line => line[0]).OfType<string>().Except([Map.PlayerCode]);
        var looks = codes.Select(ScriptTableDataNPC.Cast.GetData).ToList();
        Assert.Distinct(looks);
        // A look is JSON that maps an item type to the id worn there, and each id must belong to
        // the type it is listed under.
        Assert.All(looks.SelectMany(look => Json.Parse(look).Members),
            worn => Assert.Equal(worn.Key, Look.Find(worn.Value.Text)?.ItemType));
    }

    [Fact]
    public void Every_monster_of_the_maps_every_event_crest_and_ware_has_its_picture()
    {
        using var game = new TestGame();
        Assert.All(GameMap.All.SelectMany(map => map.Spots), spot => Assert.NotNull(AnimatorManager.GetAnimator(spot.Avatar)));
        Assert.All(GameEvent.All, each => Assert.NotNull(SpriteManager.instance.GetEventSprite(each.Avatar)));
        // Searched in the crest atlas alone, so a sprite of the same name elsewhere does not
        // count.
        Assert.All(Charter.Current.Crests, crest => Assert.NotNull(Art.Atlas(ArtNames.Guild.Crests.Path).Find(crest)));
        Assert.All(
            Stallholders.Lots.Select(lot => lot.Item).Concat(PointExchange.Wares.Select(ware => ware.Item)),
            id => Assert.NotNull(SpriteManager.instance.GetSprite(Item.Get(id).Avatar)));
    }

    [Fact]
    public void The_art_picked_by_a_kind_a_level_or_a_bare_body_is_there_for_each_of_them()
    {
        // Slots that are bare by default hold an empty id and have nothing to find.
        var bare = typeof(DEFAULT_ITEM).GetFields().Select(field => (string)field.GetRawConstantValue()!).Where(id => id != "");
        Assert.All(bare, id => Assert.NotNull(Look.Find(id)));
        // Each kind must have a drawing of its own, or cells on the board could not be told apart.
        Assert.Distinct(Enum.GetValues<CELL_TYPE>().Select(kind => Art.Get(CellArt.Of(kind))));
        Assert.Distinct(PLAYER_CLASS.ListApiClass.Select(className => Art.Get(PLAYER_CLASS.ArtOf(className))));
        // Two levels a pennant, up to the fifth.
        Assert.Equal(5, Enumerable.Range(1, Charter.Current.Levels.Length).Select(GuildArt.Pennant).Distinct().Count());
    }
}
