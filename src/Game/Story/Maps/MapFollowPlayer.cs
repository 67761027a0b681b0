namespace TamHe.Game.Story.Maps;

/// <summary>The story map. It lies behind every screen and scrolls to keep the pawn in the middle.</summary>
sealed partial class MapFollowPlayer : Component
{
    Node ractCanvas = null!;
    Vector2 posMin, posMax, posNew;
    float ScaleMap = 1;
    bool isFollowing = true, returning = true;
    (NodeThanh? From, string? To, int Revealed, Side? Side) way;
    const float Glide = 8;

    /// <summary>Null until the map's tables are built, and again once it is destroyed.</summary>
    public static MapFollowPlayer? instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<MapFollowPlayer?> instanceSlot = new();

    public static Dictionary<string, NodeThanh> listNoedThanh { get => listNoedThanhSlot.Value; private set => listNoedThanhSlot.Value = value; }
    static readonly StageLocal<Dictionary<string, NodeThanh>> listNoedThanhSlot = new(() => []);
    public static Dictionary<(string From, string To), List<Node>> listBezierPath { get => listBezierPathSlot.Value; private set => listBezierPathSlot.Value = value; }
    static readonly StageLocal<Dictionary<(string From, string To), List<Node>>> listBezierPathSlot = new(() => []);

    public void SetPositionNode(string? nodeID)
    {
        if (nodeID is not null && listNoedThanh.TryGetValue(nodeID, out var node)) playerTarget.SetNode(node);
    }

    public void SetNextChamThanCotTruyen(string idNode)
    {
        var node = listNoedThanh[idNode];
        objChamThan.SetParent(node.rect, node.IsAttack);
        playerTarget.PointTheWay();
    }

    public void HiddenChamThan() => objChamThan.SetActive(false);

    public void PauseFollowPlayer() => isFollowing = false;

    public void ResumeFollowPlayer() => (isFollowing, returning) = (true, true);

    public void ClickLocalPositon()
    {
        SetActiveBtnLocalPosition(false);
        playerTarget.IsPause = false;
        ResumeFollowPlayer();
    }

    public void SetActiveBtnLocalPosition(bool value) => btnLocalPosition.SetActive(value);

    // For the map's controls to show the pawn's buttons; no code of the map calls it.
    public void ShowMenuControl() => playerTarget.ShowButtonControl();

    /// <summary>A fight was won.</summary>
    public void SetNextMove() => playerTarget.SetNextMove();

    /// <summary>A fight was lost.</summary>
    public void SetPrevMove() => playerTarget.SetPrevMove_ThuaTran();

    /// <summary>A fight's set-up was closed.</summary>
    public void HuyTran() => playerTarget.SetHuyTran();

    /// <summary>Moves the picture, as far as it goes before an edge would show.</summary>
    public void ScrollTo(Vector2 position) => tfMap.AnchoredPosition = posNew = Vector2.Clamp(position, posMin, posMax);

    public void ScrollBy(Vector2 delta) => ScrollTo(posNew + delta);

    protected override void OnFirstShow()
    {
        Node.SendToBack();
        ractCanvas = Stage.Current.FindByTag(SETTING.NAME_TAG_CANVAS_MAIN)!;
        posMax = (tfMap.Size - ractCanvas.Size) / 2;
        posMin = -posMax;
        ScaleMap = tfMap.Scale.X;
        SetActiveBtnLocalPosition(false);

        listNoedThanh = tfMap.Children.Select(child => child.Find<NodeThanh>()).OfType<NodeThanh>().ToDictionary(node => node.ID);
        foreach (var node in listNoedThanh.Values) node.SetActive(false);
        listBezierPath = tfMap.FindBelow<BezierPath>()
            .ToDictionary(path => (path.IDNodeFrom, path.IDNodeTo), path => path.controlPoints);
        instance = this;

        // The pawn is put on its node a moment later; looking there already spares the player a jump.
        if (!listNoedThanh.TryGetValue(CharacterManager.Current.CurrentPosition ?? "", out var start)) return;
        playerTarget.rect.Position = start.rect.Position;
        start.Mist?.SetActive(false);
    }

    protected override void OnShown() => returning = true;

    protected override void OnLateUpdate()
    {
        if (isFollowing)
        {
            // A glide from one focus to the next; the way back from a look around, or from a hidden map, is made at once.
            var wanted = (ractCanvas.Bounds.Center - Focus()) * ScaleMap;
            ScrollTo(returning ? wanted : Vector2.Lerp(posNew, wanted, 1 - MathF.Exp(-Glide * Clock.DeltaTime)));
            returning = false;
        }

        var view = Rect.Between(-Stage.CanvasSize / 2 / Stage.PixelsPerUnit, Stage.CanvasSize / 2 / Stage.PixelsPerUnit);
        foreach (var node in listNoedThanh.Values)
            if (node.IsActive) node.KeepSignIn(view);
    }

    // Halfway to the next place on the way, so that its name is in sight rather than under the events down the edge.
    Vector2 Focus()
    {
        var pawn = playerTarget.rect.AnchoredPosition;
        if (playerTarget.IsMove || playerTarget.nodeThanh is not { } here) return pawn;
        return WayOn(here) is { } side && here[side] is { IsActive: true } next ? (pawn + next.rect.AnchoredPosition) / 2 : pawn;
    }

    // The way is sought again only when the pawn, the target or the places revealed have changed, not in every frame.
    Side? WayOn(NodeThanh here)
    {
        var (target, revealed) = (CotTruyenManager.NodeTaget, 0);
        foreach (var node in listNoedThanh.Values)
            if (node.IsActive) revealed++;
        if (way.From != here || way.To != target || way.Revealed != revealed) way = (here, target, revealed, here.WayTo(target));
        return way.Side;
    }

    protected override void OnDestroy()
    {
        if (instance == this) (instance, listNoedThanh, listBezierPath) = (null, [], []);
    }
}
