using TamHe.Game.App.Drawings;

namespace TamHe.Game.Account.Figures;

/// <summary>
/// The dressed body of a fighter or a walker: 300 canvas pixels tall, facing right, with its feet on its node. It draws
/// on frame events, which its owner relays from a clip of <see cref="Poses"/>; <see cref="Animated"/> needs no owner.
/// </summary>
sealed class PlayerBodyTrangPhuc : FigureBody
{
    static readonly Clip loop = Poses.Loop(static (node, frame) => node.Get<PlayerBodyTrangPhuc>().UpdateSprite(frame));

    readonly SpriteView[] bodyParts = [Figure(), Figure(), Figure()];
    readonly SpriteView sVuKhi = Figure(), sEge = Figure(), sTocTruoc = Figure(), sTocSau = Figure();
    readonly SpriteView sMu = Figure(), sMuSau = Figure(), sAoChoang = Figure(), sAoChoangTruoc = Figure();
    FrameTable dicMuDuois = FrameTable.Empty;
    string? idToc = "";

    /// <summary>A figure that stands, or walks, by itself, in the default look and then the looks of these ids.</summary>
    public static PlayerBodyTrangPhuc Animated(params IEnumerable<string> lookIds) =>
        Make<PlayerBodyTrangPhuc>().Playing(loop).Set(body => body.SetAvatar(Look.Clothes(lookIds)));

    public FrameTable GetSprites(string? id) => FrameTable.Of(LoadAtlas(id));

    public bool HasAniVuKhi(string key) => dicVuKhi.Has(key);

    public void SetAniStand() => currentAnimation = STRING_ANIPLAYER.STAND;

    public override void SetEye(string? id) => dicMat = GetSprites(id);

    public override void SetVuKhi(string? id) => dicVuKhi = GetSprites(id);

    public override void SetQuanAo(string? id) => LoadOutFit(id);

    public override void SetToc(string? id)
    {
        LoadBodyToc(idToc = id);
        sTocSau.SetActive(dicTocDuoi.HasAny);
    }

    public override void SetMu(string? id)
    {
        (dicMus, dicMuDuois) = Split(id, Hat);
        sMu.SetActive(dicMus.HasAny);
        sMuSau.SetActive(dicMuDuois.HasAny);
        SetToc(idToc);
    }

    public override void SetAoChoang(string? id)
    {
        LoadBodyAoChoang(id);
        sAoChoang.SetActive(dicAoChoang.HasAny);
        sAoChoangTruoc.SetActive(dicAoChoangTruoc.HasAny);
    }

    public override void UpdateSprite(int frameIndex)
    {
        if (OutfitHas(currentAnimation))
            for (var part = 0; part < bodyParts.Length; part++)
                if (!Show(bodyParts[part], dicOutFits[part])) return;

        Show(sVuKhi, dicVuKhi);
        if (sMu.IsActive)
        {
            Show(sMu, dicMus);
            Show(sMuSau, dicMuDuois);
        }
        Show(sEge, dicMat);
        Show(sTocTruoc, dicToc);
        Show(sTocSau, dicTocDuoi);
        if (!sAoChoang.IsActive) return;
        Show(sAoChoang, dicAoChoang);
        if (!Show(sAoChoangTruoc, dicAoChoangTruoc)) sAoChoangTruoc.SetActive(false);

        bool Show(SpriteView layer, FrameTable table)
        {
            if (table.Frame(currentAnimation, frameIndex) is not { } sprite) return false;
            layer.Sprite = sprite;
            return true;
        }
    }

    protected override View Build() =>
        Group(
            Figure(ArtNames.Figure.Shadow), sAoChoang, sTocSau, sMuSau, bodyParts[1], sVuKhi, bodyParts[2], sAoChoangTruoc,
            bodyParts[0], sEge, sTocTruoc, sMu);
}
