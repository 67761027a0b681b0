namespace TamHe.Game.Story.Maps;

/// <summary>A place on the story map, with up to four neighbours.</summary>
sealed class NodeThanh(string id, string name, string landmark) : Component
{
    public const int None = -1;

    public static readonly IReadOnlyList<Side> Sides = Enum.GetValues<Side>();

    readonly NodeThanh?[] neighbours = new NodeThanh?[Sides.Count];
    readonly Node?[] listLineMove = new Node?[Sides.Count];
    Label txtNameNodel = null!;
    Node sign = null!;
    Vector2 signHome;

    public string ID => id;
    public string Name => name;
    public string Landmark => landmark;
    public Node rect => Node;
    // The node's entry in the map's data, which the pawn does not need to walk.
    public NodeData? nodeData { get; init; }

    /// <summary>Lies on the map in the node's place while it is hidden.</summary>
    public View? Mist { get; set; }

    public NodeThanh? mainNodeTren => this[Side.Top];
    public NodeThanh? mainNodeDuoi => this[Side.Bottom];
    public NodeThanh? mainNodeTrai => this[Side.Left];
    public NodeThanh? mainNodePhai => this[Side.Right];

    /// <summary>Someone here has something to say.</summary>
    public bool IsNoiChuyen { get; set; }

    public bool IsAttack { get; set; }

    /// <summary>The dialogue comes before the fight.</summary>
    public bool IsHienThongBaoTruocKhiDanh { get; set; }

    /// <summary>Of the side quest's dialogues.</summary>
    public int IndexHoiThoaiPhu { get; set; } = None;

    /// <summary>Of the defeat dialogue.</summary>
    public int IndexHoiThoaiPrev { get; set; } = None;

    public NodeThanh? this[Side side] => neighbours[(int)side];

    /// <summary>The way back is made too, unless the neighbour already has one on that side.</summary>
    public void Link(Side side, NodeThanh neighbour, Node line)
    {
        var opposite = side switch { Side.Top => Side.Bottom, Side.Bottom => Side.Top, Side.Left => Side.Right, _ => Side.Left };
        (neighbours[(int)side], listLineMove[(int)side]) = (neighbour, line);
        if (neighbour[opposite] is null) neighbour.Link(opposite, this, line);
    }

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        Mist?.SetActive(!value);
        if (!value) return;
        Routine.Start(async () =>
        {
            await Clock.Frames(5, WhileAlive);
            DelayShowLineMove();
        });
    }

    public void DelayShowLineMove()
    {
        foreach (var side in Sides)
            if (this[side] is { } neighbour) listLineMove[(int)side]?.SetActive(neighbour.IsActive);
    }

    /// <summary>Moves the name board, not much further than its own size, to where it can be read.</summary>
    public void KeepSignIn(Rect view)
    {
        sign.Position = signHome;
        if (ClearOfBars.Push(sign.Bounds.Transform(sign.WorldMatrix), view, ClearOfBars.OverMap) is { } push)
            sign.WorldPosition += push;
    }

    public bool IsHasNhiemVuPhu() => IndexHoiThoaiPhu != None;

    public void RemoveNhiemVuPhu() => (IsHienThongBaoTruocKhiDanh, IndexHoiThoaiPhu) = (false, None);

    /// <summary>The side by which the shortest walk over revealed nodes leaves for a place; null when there is none.</summary>
    public Side? WayTo(string target)
    {
        HashSet<NodeThanh> seen = [this];
        var frontier = new Queue<(NodeThanh Node, Side? First)>([(this, null)]);
        while (frontier.TryDequeue(out var reached))
        {
            if (reached.Node.ID == target) return reached.First;
            foreach (var side in Sides)
                if (reached.Node[side] is { IsActive: true } next && seen.Add(next))
                    frontier.Enqueue((next, reached.First ?? side));
        }
        return null;
    }

    protected override View Build()
    {
        txtNameNodel = Caption(name, 34).OneLine();
        return Group(
            Figure(Landmark).PoppingIn(),
            sign = Picture(ArtNames.Story.Places.Sign).Sized(txtNameNodel.Measure().X + 72, 64).At(0, -52)
                .Holding(txtNameNodel.Fill(24, 0, 24, 4)).Node);
    }

    protected override void OnCreate()
    {
        Node.Name = name + "_Node";
        signHome = sign.Position;
    }
}
