using TamHe.Game.Account.Settings;
using TamHe.Game.Battle.Setup;
using TamHe.Game.Story.Maps;

namespace TamHe.Game.Story.Pawn;

/// <summary>The player's pawn. It walks from node to node, and waits half-way until the server has confirmed the walk.</summary>
sealed partial class NodePlayer : Component
{
    const float Reach = 0.1f;

    readonly List<Node> listMove = [];
    NodeThanh? nodeNext;
    Json dataAttack;
    Vector2 posScaleFaceAvatar = Vector2.One;
    string NodePre = "";
    float timeWaitPostMove;
    int indexMove;
    bool PostMove, IsHasAttackMove;

    /// <summary>Where the pawn stands; during a walk, the node it left.</summary>
    public NodeThanh? nodeThanh { get; private set; }

    public Node rect => Node;
    public bool IsMove { get; private set; }

    /// <summary>Held on the road by an encounter.</summary>
    public bool IsPause { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 6;

    public float MaxTimeOutPostMove { get; init; } = 20;

    int Middle => listMove.Count / 2;

    public void SetNode(NodeThanh node)
    {
        StandOn(node);
        SocketManager.On(EventSocket.MOVE_MAP, OnMoveMatch, WhileAlive);
    }

    public void ClickTop() => WalkTo(nodeThanh?.mainNodeTren);

    public void ClickBottom() => WalkTo(nodeThanh?.mainNodeDuoi);

    public void ClickLeft() => WalkTo(nodeThanh?.mainNodeTrai);

    public void ClickRight() => WalkTo(nodeThanh?.mainNodePhai);

    /// <summary>Walks back to the node that the pawn came from. The server is not told.</summary>
    public void PrevMove()
    {
        if (NodePre == "") return;
        nodeNext = MapFollowPlayer.listNoedThanh[NodePre];
        listMove.Reverse();
        listMove.Add(nodeNext.rect);
        (IsPause, IsMove, NodePre) = (false, true, "");
        HiddenAllControl();
    }

    protected override void OnUpdate()
    {
        if (IsPause || !IsMove || nodeNext is null || UIBeginAttack.IsAnyFightOn) return;

        if (PostMove && indexMove == Middle) WaitForServer();
        else if (indexMove < listMove.Count) Stride(listMove[indexMove].WorldPosition);
        else Arrive(nodeNext);
    }

    void StandOn(NodeThanh node)
    {
        (nodeThanh, rect.Position, hasBusinessHere) = (node, node.rect.Position, true);
        ShowButtonControl();
    }

    void WalkTo(NodeThanh? neighbour)
    {
        if (IsPause || IsMove || neighbour is not { IsActive: true }) return;
        // The server would never answer a move that did not go out, and the walk would end in a logout.
        if (!PostEmitMove(nodeThanh!, neighbour)) return;
        (nodeNext, IsMove) = (neighbour, true);
        HiddenAllControl();
        TinhKhoanCach2Node(nodeThanh!, neighbour);
    }

    void TinhKhoanCach2Node(NodeThanh from, NodeThanh to)
    {
        indexMove = 0;
        listMove.Clear();
        listMove.AddRange(MapFollowPlayer.listBezierPath.GetValueOrDefault((from.ID, to.ID), []));
        listMove.AddRange(Enumerable.Reverse(MapFollowPlayer.listBezierPath.GetValueOrDefault((to.ID, from.ID), [])));
        listMove.Add(to.rect);
    }

    bool PostEmitMove(NodeThanh from, NodeThanh to)
    {
        if (!StoryService.Move(from.ID, to.ID)) return false;
        (IsHasAttackMove, PostMove, timeWaitPostMove, NodePre) = (false, true, 0, from.ID);
        return true;
    }

    void OnMoveMatch(Json response)
    {
        if (!PostMove || !response.IsObject) return;
        (dataAttack, PostMove) = (response, false);
        if (response.Has("botInfo")) IsHasAttackMove = true;
        else GoOn();
    }

    void WaitForServer()
    {
        if (timeWaitPostMove >= MaxTimeOutPostMove) return;
        timeWaitPostMove += Clock.DeltaTime;
        if (timeWaitPostMove >= MaxTimeOutPostMove) Notice.Show("Mat ket noi").AddActionClose(UISetting.LogOut);
    }

    void Stride(Vector2 waypoint)
    {
        var way = waypoint - rect.WorldPosition;
        var (distance, stride) = (way.Length(), Speed * Clock.DeltaTime);

        // The drawing faces right, and keeps its side on a road that runs straight up or down.
        if (Math.Abs(way.X) > Math.Abs(way.Y))
            tfAvatar.Scale = posScaleFaceAvatar = posScaleFaceAvatar with { X = Math.Sign(way.X) };
        if (distance > Reach) rect.WorldPosition += way * Math.Min(1, stride / distance);
        if (distance - stride <= Reach) indexMove++;

        if (!IsHasAttackMove || indexMove < Middle) return;
        (IsHasAttackMove, IsPause) = (false, true);
        SetUIBeginAttack(dataAttack, isBotStory: false);
    }

    void Arrive(NodeThanh destination)
    {
        (IsMove, nodeNext) = (false, null);
        if (destination == nodeThanh)
        {
            (NodePre, rect.Position) = ("", destination.rect.Position);
            ShowButtonControl();
            return;
        }

        NodePre = nodeThanh!.ID;
        StandOn(destination);
        if (destination.IsNoiChuyen) CheckHasNoiChuyen(destination);
        else CheckHasAttack(destination);
    }
}
