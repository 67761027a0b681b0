/*
 * Draws a dressed figure as a stack of image layers, each fed by a FrameTable from the atlas of
 * what is worn. The Set methods load the tables and show frame 0 at once; after that the looping
 * clip calls UpdateSprite, which moves the layers to the next frame of currentAnimation. Layers
 * without a frame when dressed are hidden.
 */
using TamHe.Game.App.Drawings;

namespace TamHe.Game.Account.Figures;

/// <summary>The dressed body of a portrait. It fits its rectangle, and is complete as soon as it is dressed.</summary>
sealed class BodyAvatarUI : FigureBody
{
    /// <summary>
    /// One clip serves all bodies, so it finds the body through the node it plays on and captures
    /// nothing.
    /// </summary>
    static readonly Clip stand = Poses.Loop(static (node, frame) => node.Get<BodyAvatarUI>().UpdateSprite(frame));

    /// <summary>
    /// Indexed like dicOutFits: 0 is the head, 1 the clothes, 2 the rest.
    /// </summary>
    readonly Image[] bodyParts = [Layer(), Layer(), Layer()];
    readonly Image imgVuKhi = Layer(), imgMat = Layer(), imgToc = Layer(), imgTocDuoi = Layer();
    readonly Image imgMu = Layer(), imgMuSau = Layer(), imgAoChoang = Layer(), imgAoChoangTruoc = Layer();
    FrameTable dicMuSau = FrameTable.Empty;

    public Animator animator { get; } = new(stand);

    public override void SetEye(string? id) => SetUp(imgMat, dicMat = LoadBody(id));

    public override void SetVuKhi(string? id) => SetUp(imgVuKhi, dicVuKhi = LoadBody(id));

    public override void SetToc(string? id)
    {
        LoadBodyToc(id);
        SetUp(imgToc, dicToc);
        SetUp(imgTocDuoi, dicTocDuoi);
    }

    public override void SetMu(string? id)
    {
        LoadMu(id);
        SetUp(imgMu, dicMus);
        SetUp(imgMuSau, dicMuSau);
    }

    public override void SetAoChoang(string? id)
    {
        LoadBodyAoChoang(id);
        SetUp(imgAoChoang, dicAoChoang);
        SetUp(imgAoChoangTruoc, dicAoChoangTruoc);
    }

    public override void SetQuanAo(string? id)
    {
        // ShowOutfit turns parts on but not off, and stops at the first one without a frame, so
        // the old outfit must be hidden first.
        foreach (var part in bodyParts) part.SetActive(false);
        LoadOutFit(id);
        ShowOutfit(0);
    }

    public override void UpdateSprite(int frameIndex)
    {
        // If the outfit knows this animation but a part has no frame, the other layers wait too,
        // rather than run ahead of the body. An outfit without the animation doesn't hold them
        // back.
        if (OutfitHas(currentAnimation) && !ShowOutfit(frameIndex)) return;

        Show(imgVuKhi, dicVuKhi, frameIndex);
        Show(imgMu, dicMus, frameIndex);
        Show(imgMuSau, dicMuSau, frameIndex);
        Show(imgMat, dicMat, frameIndex);
        Show(imgToc, dicToc, frameIndex);
        Show(imgTocDuoi, dicTocDuoi, frameIndex);
        if (!Show(imgAoChoang, dicAoChoang, frameIndex)) imgAoChoang.SetActive(false);
        Show(imgAoChoangTruoc, dicAoChoangTruoc, frameIndex);
    }

    /// <summary>
    /// Layers are listed from back to front, so moving one changes what covers what: the cloak's
    /// back comes first and the hat last.
    /// </summary>
    protected override View Build() =>
        Group(
            imgAoChoang, imgTocDuoi, imgMuSau, bodyParts[1], imgVuKhi, bodyParts[2], imgAoChoangTruoc,
            bodyParts[0], imgMat, imgToc, imgMu).Sized(Look.Box.Width, Look.Box.Height).With(animator);

    static Image Layer() => Icon(0).Fill().Hidden();

    FrameTable LoadBody(string? id)
    {
        // An empty id means nothing is worn and is not logged. Either way a missing atlas gives an
        // empty table, and SetUp then hides the layer.
        var atlas = LoadAtlas(id);
        if (atlas is null && !string.IsNullOrEmpty(id)) Log.Info("Path null" + id);
        return FrameTable.Of(atlas);
    }

    void LoadMu(string? id) => (dicMuSau, dicMus) = Split(id, BackHat);

    void SetUp(Image layer, FrameTable table) => layer.SetActive(Show(layer, table, 0));

    bool ShowOutfit(int frameIndex)
    {
        for (var part = 0; part < bodyParts.Length; part++)
        {
            if (!Show(bodyParts[part], dicOutFits[part], frameIndex)) return false;
            bodyParts[part].SetActive(true);
        }
        return true;
    }

    /// <summary>
    /// Without a frame the layer keeps its last sprite, and the caller decides whether to hide it.
    /// Indexes wrap: with 4 frames, index 5 shows frame 1.
    /// </summary>
    bool Show(Image layer, FrameTable table, int frameIndex)
    {
        if (table.Frame(currentAnimation, frameIndex) is not { } sprite) return false;
        layer.Sprite = sprite;
        return true;
    }
}
