/*
 * Assembles the scene of three heroes on a crag. OnCrag fixes who stands where and in what dress,
 * and Hero builds each figure from a glow on the ground, a dressed avatar and a bobbing class
 * emblem.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.App.Drawings;

namespace TamHe.Game.Account.Login;

/// <summary>One champion of each class on a crag, under its emblem.</summary>
static class Heroes
{
    public static Node OnCrag() =>
        Group(
            Picture(ArtNames.Account.Valley.Crag).Sized(900, 190).At(0, -56),
            Hero(PLAYER_CLASS.CLASS_LOI, -290, -34, 0.95f, "toc_bach_kim", "mat_phuong", "dao_bao", "truong_loi_van"),
            Hero(PLAYER_CLASS.CLASS_THUY, 290, -34, 0.95f, "toc_dai", "mat_bo_cau", "ao_cham", "cung_bang_tuyet", "non_la"),
            Hero(PLAYER_CLASS.CLASS_HOA, 0, -30, 1.15f, "48750", "50004", "giap_dong", "kiem_hoa_long", "choang_do"));

    /// <summary>
    /// A positive x mirrors the body. The emblem's second bobbing value also depends on x, so the
    /// heroes at -290, 0 and 290 get about 2.63, 3.15 and 3.27 and do not move in step.
    /// </summary>
    static Node Hero(string className, float x, float y, float size, params string[] looks) =>
        Group(
            Icon(ArtNames.Ui.Kit.Glow, 60).Tinted(Theme.Night.Alpha(0.6f)).Scaled(3.6f, 0.7f).At(0, 14),
            Make<BodyAvatarUI>().Pin(Anchor.Bottom).Scaled(x > 0 ? -1 : 1, 1).Set(body => body.SetAvatar(Look.Clothes(looks))),
            Group(Icon(ArtNames.Ui.Kit.Glow, 240).Tinted(Theme.Gold), Icon(PLAYER_CLASS.ArtOf(className), 124))
                .At(0, 410).Bobbing(12, 2 + size + x / 900))
            .Scaled(size).At(x, y);
}
