using System.Collections.Concurrent;
using static TamHe.Game.Model.Constants.ITEM_TYPE;
using static TamHe.Game.Model.Constants.STRING_ANIPLAYER;

namespace TamHe.Game.App.Drawings;

/// <summary>
/// One wearable's drawing, from assets/art/looks, posed into an atlas of frames and an icon. Frames share the pixels of
/// their pieces, so a look costs no more to keep or to draw than its drawing does.
/// </summary>
sealed class Look
{
    public const string AtlasFolder = "SpriteAtlas/ThoiTrangs/";

    /// <summary>The frame of every sprite of every look, so that layers line up when they are fitted to a rectangle.</summary>
    public static readonly Rect Box = new(-160, -15, 320, 340);

    static readonly ConcurrentDictionary<string, Look> byId = [];

    readonly SpriteAtlas drawing;
    readonly LookKind kind;
    readonly string id;

    Look(string id, SpriteAtlas drawing)
    {
        (this.id, this.drawing) = (id, drawing);
        kind = LookKind.All.First(candidate => drawing.Contains(candidate.Piece));
    }

    /// <summary>The type of the item that looks like this.</summary>
    public string ItemType => kind.ItemType;

    public SpriteAtlas Atlas => field ??= new(AtlasFolder + id,
        from motion in Poses.All
        where kind.Attack is null || motion.Key is STAND or WALK || motion.Key == kind.Attack
        from frame in motion.Value.Frames.Index()
        from part in kind.Parts
        let pieces = Posed(part.Pieces, frame.Item).ToList()
        where pieces.Count > 0
        select new Sprite(SpriteName(motion.Key, frame.Index, part.Name), pieces) { Frame = Box });

    public Sprite Icon => field ??= new(id, IconPieces()) { Frame = kind.IconFrame };

    public static Look? Find(string? id) =>
        string.IsNullOrEmpty(id) || ArtNames.Looks.Find(id) is not { } file || Art.Sheet(file) is not { } drawing
            ? null
            : byId.GetOrAdd(id, _ => new(id, drawing));

    /// <summary>
    /// Builds every atlas ahead of its first wearer, and every icon ahead of the first list that shows it: the first
    /// icon posed would otherwise stall its frame for as long as the posing code takes to compile. Safe on any thread.
    /// </summary>
    public static void PoseAll()
    {
        foreach (var look in All) _ = look.Icon;
    }

    /// <summary>Every look of the art whose atlas could be made; making it is the slow part.</summary>
    public static IEnumerable<Look> All =>
        from file in Art.Files
        let id = file.Split('/') is [ArtNames.Looks.Path, var name] ? name : null
        where id is not null && LoadAtlas(id) is not null
        select Find(id)!;

    public static string SpriteName(string key, int frame, string part) => $"{key}_{frame:00}_{part}";

    /// <summary>Null for an empty or unknown id.</summary>
    public static SpriteAtlas? LoadAtlas(string? id)
    {
        var atlas = Find(id)?.Atlas;
        if (atlas is null && !string.IsNullOrEmpty(id)) Assets.ReportMissing(AtlasFolder + id);
        return atlas;
    }

    /// <summary>Look ids as the "clothes" object that figures are dressed from: item type to id.</summary>
    public static Json Clothes(params IEnumerable<string> ids)
    {
        var clothes = new JsonObject();
        foreach (var id in ids)
            clothes[Find(id)?.ItemType ?? throw new KeyNotFoundException($"There is no look \"{id}\".")] = id;
        return clothes;
    }

    IEnumerable<(Sprite, Matrix3x2)> Posed(IEnumerable<(string Name, Joint Joint)> pieces, Pose pose) =>
        from piece in pieces
        where piece.Joint != Joint.Effect || pose.Flash >= 0.5f
        let sprite = Piece(piece.Name)
        where sprite is not null
        select (sprite, pose.Place(piece.Joint));

    IEnumerable<(Sprite, Matrix3x2)> IconPieces()
    {
        if (kind.Attack is not null) return [(Piece(kind.Piece)!, Pose.Turn(-45))];

        var pieces = kind.Parts.SelectMany(part => part.Pieces)
            .Where(piece => piece.Name is not (LookKind.Head or LookKind.Strap)).ToList();
        if (ItemType is THOI_TRANG_TOC or THOI_TRANG_MAT)
            pieces.Insert(pieces.FindIndex(piece => piece.Name == kind.Piece), (LookKind.Head, Joint.Head));
        return Posed(pieces, Poses.Rest with { Arm = 28, OffArm = -28 });
    }

    // What a drawing leaves out, such as the bare head or a weapon's trail, is the same for all.
    Sprite? Piece(string name) =>
        drawing.Contains(name) ? drawing.Find(name) : ArtNames.Figure.Find(name) is { } shared ? Art.Get(shared) : null;
}
