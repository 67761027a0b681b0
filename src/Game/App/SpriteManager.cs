using TamHe.Game.App.Drawings;

namespace TamHe.Game.App;

/// <summary>Sprites by the ids that the server uses, and the rarity colours. An unknown id has no sprite.</summary>
sealed class SpriteManager : Manager<SpriteManager>
{
    static readonly Color colorRateCommon = Color.Hex(0x65583d);
    static readonly Color colorRateLEGENDARY = Color.Hex(0xffaa00), colorRateEPIC = Color.Hex(0xff00ff);

    SpriteAtlas sItems => Art.Atlas(ArtNames.Items.Path);
    SpriteAtlas sSkill => Art.Atlas(ArtNames.Skills.Path);
    SpriteAtlas sEvent => Art.Atlas(ArtNames.Events.Path);
    SpriteAtlas sBGItemKho => Art.Atlas(ArtNames.Rarity.Path);
    SpriteAtlas sMapKhuVuc => Art.Atlas(ArtNames.Zones.Path);
    SpriteAtlas sClass => Art.Atlas(ArtNames.Classes.Path);

    public Sprite sHeartOn => Art.Get(ArtNames.Ui.Icons.Heart);
    public Sprite sHeartOff => Art.Get(ArtNames.Ui.Icons.HeartEmpty);
    public Sprite iconShowPassword => Art.Get(ArtNames.Ui.Icons.Eye);
    public Sprite iconHiddenPassword => Art.Get(ArtNames.Ui.Icons.EyeShut);
    public Sprite sLock => Art.Get(ArtNames.Ui.Icons.Lock);
    public Sprite sUnlock => Art.Get(ArtNames.Ui.Icons.Unlock);
    public Sprite sGold => Art.Get(ArtNames.Inline.GOLD);
    public Sprite SKimCuong => Art.Get(ArtNames.Inline.DIAMOND);
    public Sprite sMoney => Art.Get(ArtNames.Inline.VND);

    public static Color GetColor(string? rarity) => rarity switch
    {
        nameof(ItemRate.RATE) => Color.Hex(0x00ff00),
        nameof(ItemRate.EPIC) => colorRateEPIC,
        nameof(ItemRate.LEGENDARY) => colorRateLEGENDARY,
        nameof(ItemRate.ULTIMATE) => Color.Hex(0xff0000),
        _ => colorRateCommon,
    };

    public static string GetStringColor(string? rarity) => $"<color={GetColor(rarity).ToHex()}>";

    public Sprite? GetSprite(string? id, string? itemType = null) => Look.Find(id)?.Icon ?? sItems.Find(id);

    public Sprite? Get_Shop(string? avatar) => GetSprite(avatar);

    // An outfit's icon by its id; the outfit type is not needed to find it.
    public Sprite? GetThoiTrang(string? id, string? outfitType = null) => GetSprite(id);

    public Sprite? GetSkill(string? id) => sSkill.Find(id);

    public Sprite? GetEventSprite(string? id) => sEvent.Find(id);

    public Sprite? GetClass(string? id) => sClass.Find(id);

    public Sprite? Get_IconKhuVuc(string? id) => sMapKhuVuc.Find(id);

    public Sprite? Get_BG_Rate(string? rarity) =>
        sBGItemKho.Find(string.IsNullOrEmpty(rarity) ? nameof(ItemRate.COMMON) : rarity);

    // Chests are drawn from their avatars, so a chest's kind has no sprite.
    public Sprite? GetSpriteTrunk(string? type) => null;

    // The empty sprite, for a caller that wants to clear an image by asking.
    public Sprite? GetSpriteNull() => null;
}
