/*
 * Checks how figures are put together from layers of sprites and how they move. Clothes choose an
 * atlas per slot, UpdateSprite picks a frame for the layers, and Shown lists the visible sprites
 * in tree order, so comparing lists also checks which layer lies over which. Some tests run a
 * whole TestGame to let time pass; those on dressing step the frames by hand.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.App.Drawings;
using static TamHe.Game.App.Kit.Ui;

namespace TamHe.Game.Tests.Account;

public class FigureTests
{
    internal static ItemInfoModel Worn(string type, string avatar) =>
        new() { Item = new() { Type = type }, LevelItemInfo = new() { Avatar = avatar } };

    /// <summary>
    /// Yields null when the atlas lacks the part, and fails when the atlas itself is missing.
    /// </summary>
    internal static Sprite? FirstFrame(string lookId, string part) => Look.LoadAtlas(lookId)!.Find("stand1_00_" + part);

    [Theory]
    [InlineData("kiem_dong", "swingO2")]
    [InlineData("cung_tre", "shootF")]
    [InlineData("truong_go", "stabO1")]
    public void The_weapon_decides_the_attack_and_every_layer_follows(string weapon, string key)
    {
        using var game = new TestGame();
        var fighter = game.Stage.Canvas.Add(Make<PlayerUI>());
        fighter.SetInfo(Look.Clothes(weapon, "non_la", "choang_do"));
        fighter.PlayAttack(new(3, 0));
        game.Sleep(0.25);

        // The shadow is left out because its sprite is not named after the attack. The other
        // eleven must all be on the weapon's animation, including hat and cape.
        var layers = Shown(fighter).Where(sprite => sprite.Name != "shadow").ToList();
        Assert.Equal(11, layers.Count);
        Assert.All(layers, sprite => Assert.StartsWith(key + "_0", sprite.Name));
    }

    [Fact]
    public void Dressing_starts_from_the_default_and_the_last_of_a_kind_wins()
    {
        // Hair comes twice and toc_ngan, the later, wins. The ring has no layer, so it adds
        // nothing to the expected six, and ao_cham fills three of them: clothes, arm and head.
        ItemInfoModel[] worn =
        [
            Worn("THOI_TRANG_TOC", "toc_dai"), Worn("THOI_TRANG_NHAN", "nhan"), Worn("THOI_TRANG_TOC", "toc_ngan"),
            Worn("TRANG_PHUC", "ao_cham"),
        ];
        Sprite?[] expected =
        [
            FirstFrame("ao_cham", "quanao"), FirstFrame(DEFAULT_ITEM.VU_KHI, "vukhi"), FirstFrame("ao_cham", "tay"),
            FirstFrame("ao_cham", "dau"), FirstFrame(DEFAULT_ITEM.MAT, "mat"), FirstFrame("toc_ngan", "toc"),
        ];
        foreach (var body in new FigureBody[] { Make<PlayerBodyTrangPhuc>(), Make<BodyAvatarUI>() })
        {
            // Hat, cape and bow are put on first to show that the next SetAvatar does not build on
            // them: the weapon goes back to the default.
            body.SetAvatar(Look.Clothes("non_la", "choang_do", "cung_tre"));
            body.UpdateSprite(0);
            body.SetAvatar(worn);
            body.UpdateSprite(0);
            Assert.Equal(expected, Shown(body).Where(sprite => sprite.Name != "shadow"));

            // Dressing from JSON starts afresh too: the hair worn before gives way to the default.
            body.SetAvatar(new JsonObject { ["THOI_TRANG_TOC"] = "", ["TRANG_PHUC"] = "giap_may" });
            body.UpdateSprite(0);
            Assert.Contains(FirstFrame(DEFAULT_ITEM.TOC, "toc"), Shown(body));
            Assert.Contains(FirstFrame("giap_may", "quanao"), Shown(body));
        }
    }

    [Fact]
    public void Frames_go_by_their_names_as_text_and_an_incomplete_outfit_stops_the_layers_after_it()
    {
        // Sorted as text, the heads run 10, 2, 3. Frame 7 wraps within each layer's own count: 7
        // mod 3 is 1, which is head 2, and 7 mod 2 is 1, which is sword 1.
        var atlases = new Dictionary<string, string[]>
        {
            ["whole"] = ["stand1_2_dau", "stand1_10_dau", "stand1_3_dau", "stand1_0_quanao", "stand1_0_tay"],
            ["armless"] = ["stand1_0_dau", "stand1_0_quanao"],
            ["sword"] = ["stand1_0_vukhi", "stand1_1_vukhi"],
        };
        var body = Make(new PlayerBodyTrangPhuc
        {
            LoadAtlas = id =>
                atlases.TryGetValue(id!, out var names) ? new(id!, names.Select(name => new Sprite(name, []))) : null,
        });
        // The hat's atlas cannot be found; its layer stays empty and the rest is still drawn.
        body.SetAvatar([Worn("TRANG_PHUC", "whole"), Worn("THOI_TRANG_MU", "missing"), Worn("TRANG_BI_VU_KHI_KIEM", "sword")]);
        body.UpdateSprite(7);
        Assert.Equal("shadow stand1_0_quanao stand1_1_vukhi stand1_0_tay stand1_2_dau", string.Join(' ', Shown(body)));

        // This outfit has no arm. Clothes and head go to frame 0, then the missing arm ends the
        // update, so the old arm stays and the sword keeps frame 1 instead of going to 0.
        body.SetQuanAo("armless");
        body.UpdateSprite(0);
        Assert.Equal("shadow stand1_0_quanao stand1_1_vukhi stand1_0_tay stand1_0_dau", string.Join(' ', Shown(body)));
    }

    [Fact]
    public void A_portrait_is_complete_at_once_and_moves_unless_it_is_paused()
    {
        using var game = new TestGame();
        var portrait = game.Stage.Canvas.Add(Make<UIAvatarPlayer>().Scaled(-1, 1));
        portrait.SetAvatar([]);
        // Taken before any frame has run, so the seven sprites must be set by SetAvatar itself.
        var first = Shown(portrait).ToList();
        Assert.Equal(7, first.Count);

        portrait.PauseAnimation();
        game.Sleep(0.2);
        Assert.Equal(first, Shown(portrait));
        portrait.PlayAnimation();
        game.Sleep(0.2);
        Assert.Empty(first.Intersect(Shown(portrait)));

        var monster = game.Stage.Canvas.Add(Make<UIAvatarEnemy>().At(200, 0));
        monster.SetAvatar("soi");
        Assert.Single(Shown(monster));
        portrait.SetEnemy(monster);
        portrait.PlayAttack();
        // The attack moves the portrait at once to 320, which is 120 beyond the monster at 200,
        // and it must be back at 0 within 0.6 s.
        Assert.Equal(320, portrait.Node.Position.X);
        game.Until(() => portrait.Node.Position.X == 0, seconds: 0.6);
    }

    [Fact]
    public void Every_monster_attacks_and_flinches_on_the_spot_and_goes_back_to_idling()
    {
        using var game = new TestGame();
        var enemy = game.Stage.Canvas.Add(Make<EnemyUI>());
        var animator = enemy.FindBelow<Animator>().Single();
        (string, Action)[] moves = [("attack", () => enemy.PlayAttack(new(-3, 0))), ("hit", enemy.PlayHit)];
        foreach (var id in new[] { "soi", "ho", "ran", "heo_rung", "ma_troi", "ca_sau", "thuong_luong" })
            foreach (var (state, play) in moves)
            {
                enemy.SetInfo(id);
                // Taken after SetInfo and before the move, so the comparison below shows that the
                // picture changes at once and not on the next frame.
                var idle = animator.Get<SpriteView>().Sprite;
                play();
                Assert.Equal((state, Vector2.Zero), (animator.State, enemy.Node.Position));
                Assert.NotSame(idle, animator.Get<SpriteView>().Sprite);
                game.Until(() => animator.State == "idle", seconds: 1);
            }
    }

    /// <summary>
    /// Drops inactive layers, graphics that belong to a slider and layers without a sprite. A layer
    /// may be a SpriteView or an Image, so both kinds are asked.
    /// </summary>
    static IEnumerable<Sprite> Shown(View figure) =>
        figure.FindBelow<Graphic>().Where(layer => layer.IsActive && layer.FindAbove<UISlider>() is null)
            .Select(layer => (layer as SpriteView)?.Sprite ?? (layer as Image)?.Sprite).OfType<Sprite>();
}
