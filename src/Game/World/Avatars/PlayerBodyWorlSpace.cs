using TamHe.Game.App.Drawings;
using TamHe.Game.World.Rooms;

namespace TamHe.Game.World.Avatars;

/// <summary>A player's avatar in a room: dressed, named, and walking towards a point.</summary>
sealed partial class PlayerBodyWorlSpace : Component
{
    public const string PlayerTag = "Player";
    const float ArrivalDistance = 0.02f;

    Vector2 faceScale = Vector2.One, posMove;
    string? _name;
    int _lv;

    public string IDSocket { get; private set; } = "";
    public bool IsLocal { get; private set; }
    public bool IsMove { get; private set; }

    public static PlayerBodyWorlSpace Take(Template template, Node parent) =>
        PoolManager.instance.CreateObj("PlayerBodyWorlSpace", template, parent).Get<PlayerBodyWorlSpace>();

    /// <summary>
    /// Whether a collider is that of this player's own avatar, in the room of what it touches. For a frame, a room that is
    /// being entered lies on top of the one that is being left.
    /// </summary>
    public static bool IsOwn(Collider collider, View touched) =>
        collider.Tag == PlayerTag && collider.Find<PlayerBodyWorlSpace>() is { } avatar && avatar.IDSocket == SocketManager.Id
        && avatar.FindAbove<RoomMap>() == touched.FindAbove<RoomMap>();

    public void SetInfo(List<ItemInfoModel> worn, string? socketId)
    {
        Begin(socketId, 0, 0);
        Dress(worn);
    }

    public void Dress(List<ItemInfoModel> worn) => bodyTrangPhuc.SetAvatar(worn);

    public void SetInfo(Json clothes, string socketId, float x, float y)
    {
        Begin(socketId, x, y);
        bodyTrangPhuc.SetAvatar(clothes);
    }

    public void SetSocket(string? socketId) => (IDSocket, IsLocal) = (socketId ?? "", socketId == SocketManager.Id);

    public void SetPosition(float x, float y) => Node.WorldPosition = posMove = new(x, y);

    public void SetName(string? name, int lv)
    {
        (_name, _lv) = (name, lv);
        txtName.Text = $"Lv.{_lv} {_name.Escaped()}";
        txtName.Color = IsLocal ? Theme.Gold : Theme.Cream;
    }

    public string? GetName() => _name;

    public void Move(float x, float y)
    {
        (IsMove, posMove) = (true, new(x, y));
        faceScale.X = x > Node.WorldPosition.X ? Math.Abs(faceScale.X) : -Math.Abs(faceScale.X);
        tfBody.Scale = faceScale;
        SetMove(true);
    }

    public void SetMove(bool isMove) => bodyTrangPhuc.currentAnimation = isMove ? STRING_ANIPLAYER.WALK : STRING_ANIPLAYER.STAND;

    /// <summary>Only the own avatar is stopped by obstacles.</summary>
    public void SetLocal(bool isLocal) => capsuleColliderVatCan.Enabled = isLocal;

    // Another's body is kept as one picture a frame, which a crowd's repeated steps and breaths draw again.
    public void UpdateSprite(int frameIndex)
    {
        bodyTrangPhuc.Node.Flattens = !IsLocal;
        bodyTrangPhuc.UpdateSprite(frameIndex);
    }

    protected override void OnFirstShow() => tfBody.Scale = faceScale;

    protected override void OnFixedStep()
    {
        if (!IsMove) return;
        var way = posMove - rb.Position;
        var distance = way.Length();
        if (distance > ArrivalDistance)
        {
            rb.MoveTo(rb.Position + way * Math.Min(1, GameSettings.SpeedMove * Clock.FixedDeltaTime / distance));
            return;
        }

        rb.MoveTo(posMove);
        SetMove(IsMove = false);
    }

    void Begin(string? socketId, float x, float y)
    {
        SetSocket(socketId);
        SetMove(IsMove = false);
        SetPosition(x, y);

        // The pool may hand a former own avatar to another player.
        Touch.OnTriggerCollider = null;
    }
}
