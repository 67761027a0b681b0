/*
 * Puts together a puppet from a body, three wearable layers and a separate jumping figure. Items
 * change the sprites of the layers, which BodyPlayer draws and rocks with the rest of the body.
 * Movement and attack calls pass on to the body, while SetJump swaps it for the jumping figure.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.App.Drawings;

namespace TamHe.Game.Account.Puppet;

/// <summary>A double of the player's fighter for trying things out. It lives in the world and is drawn facing left.</summary>
[Template("Prefabs/Test/")]
sealed class PlayerMono : Component
{
    /// <summary>
    /// Longer than the body's 0.4 s attack clip, so the strike ends before the puppet goes back.
    /// </summary>
    const float AttackSeconds = 0.5f;

    readonly SpriteView sVuKhi = Figure(), sToc = Figure(), sCanh = Figure();
    Node objJump = null!;
    Vector2 posStart;

    public BodyPlayer bodyPlayer { get; private set; } = null!;

    /// <summary>Null when the id has no atlas.</summary>
    public static FrameTable? GetSprites(string? id) => Look.LoadAtlas(id) is { } atlas ? FrameTable.Of(atlas) : null;

    /// <summary>
    /// Skips an item whose type has no layer or whose avatar gives no sprite, leaving what that
    /// layer already wears. If two items share a layer, the later one wins.
    /// </summary>
    public void SetThoiTrangs(IEnumerable<ItemInfoModel> items) => Routine.Guard(() =>
    {
        foreach (var box in items)
            if (LayerOf(box.Item.Type) is { } layer && Standing(box.LevelItemInfo.Avatar) is { } sprite) layer.Sprite = sprite;
    });

    /// <summary>The puppet is dressed by items, never by an icon.</summary>
    public void MangThoiTrang(string? idIcon) { }

    /// <summary>
    /// Jumps straight to the point, strikes there, and returns to posStart after AttackSeconds.
    /// </summary>
    public void MoveToAttack(float pos_x, float pos_y)
    {
        Node.WorldPosition = new(pos_x, pos_y);
        SetAttack();
        After(AttackSeconds, MoveToStart);
    }

    public void MoveToStart()
    {
        Node.WorldPosition = posStart;
        SetMove(false);
    }

    public void SetAttack() => bodyPlayer.SetAttack();

    public void SetHit() => bodyPlayer.SetHit();

    public void SetMove(bool value) => bodyPlayer.SetMove(value);

    /// <summary>
    /// Shows exactly one of the two figures, and clears the walk flag on take-off as well as on
    /// landing.
    /// </summary>
    public void SetJump(bool value)
    {
        objJump.SetActive(value);
        bodyPlayer.SetActive(!value);
        SetMove(false);
    }

    protected override View Build()
    {
        (sVuKhi.Sprite, sToc.Sprite) = (Standing(DEFAULT_ITEM.VU_KHI), Standing(DEFAULT_ITEM.TOC));
        // The cape layer goes in without a sprite and stays bare until an item fills it; weapon
        // and hair start with defaults.
        return Group(
            bodyPlayer = Make(new BodyPlayer(behind: sCanh, inFront: [sToc, sVuKhi])),
            objJump = Pixels(PlayerBodyTrangPhuc.Animated().Scaled(-1, 1).Rotated(14).At(0, 120)).Hidden());
    }

    /// <summary>
    /// Records the place to return to after an attack, once the puppet's owner has had the chance
    /// to position it.
    /// </summary>
    protected override void OnFirstShow() => posStart = Node.WorldPosition;

    static Sprite? Standing(string? id) => GetSprites(id)?.Frame(STRING_ANIPLAYER.STAND, 0);

    SpriteView? LayerOf(string? itemType) => itemType switch
    {
        ITEM_TYPE.THOI_TRANG_TOC => sToc,
        ITEM_TYPE.THOI_TRANG_AO_CHOANG => sCanh,
        _ => ITEM_TYPE.TRANG_BI_VU_KHIS.Contains(itemType) ? sVuKhi : null,
    };
}
