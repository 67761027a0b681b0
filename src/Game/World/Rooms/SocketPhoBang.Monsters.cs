/*
 * Keeps the room's monsters by map point id and leads from an attack to the battle set-up. Spawn
 * and destroy events, subscribed in InitSocket, fill and empty the dictionary, with spawns going
 * through the queue that OnUpdate drains. An attack reserves the monster, clears the room's
 * monsters and loads the bot; the set-up's callbacks then lead back through JoinAgain.
 */
using TamHe.Game.Battle.Setup;
using TamHe.Game.World.Records;

namespace TamHe.Game.World.Rooms;

// The room's monsters, and the fights with them.
sealed partial class SocketPhoBang
{
    readonly Template objEnemyInstall = Template.Of<EnemyInPhoBang>();
    /// <summary>
    /// An entry leaves as its monster is hidden, so a late event cannot touch one the pool has
    /// reused.
    /// </summary>
    readonly Dictionary<string, EnemyInPhoBang> _phobangEnemys = [];

    public void OntriggerColliderEnemy(EnemyInPhoBang enemy)
    {
        if (enemy.GetMapPoint() is not null) enemy.SetMenu(true);
    }

    public void OnClickAttackEnemy(EnemyInPhoBang enemy)
    {
        if (enemy.GetMapPoint() is not { } mapPoint) return;
        WorldService.ReserveMonster(mapPoint.MapPointId, _mapType);
        // This runs at once up to its first await, so the monsters are already hidden when the
        // menu closes below.
        SetUIBeginAttack(mapPoint).Forget();
        enemy.SetMenu(false);
    }

    public async Task SetUIBeginAttack(MapPointModel mapPoint)
    {
        HideAllEnemyInPhoBang();
        Json bot = default;
        // A failed load ends like a cancelled set-up, or the monster would stay reserved.
        if (!await Load(async () => bot = await GetDetailBot(mapPoint.MapPointId)))
        {
            GiveUp();
            return;
        }

        var setUp = PopupManager.Open<UIBeginAttack>();
        setUp.Init(MATCH_UI.MAP_MATCH);
        (setUp.IsBotStory, setUp.mapPointId) = (false, mapPoint.MapPointId);
        setUp.SetInfoMapMatch(bot);
        // RoomMap.Connect made this stop the music; BackFromFight starts it again.
        setUp.OnStartUIInAttack = () => OnOutRoom?.Invoke();
        setUp.OnCloseUIInAttack = () => BackFromFight(mapPoint.MapId);
        setUp.OnClickClose = GiveUp;

        void GiveUp()
        {
            // A null map id falls back to the room's own. The release follows even when the room
            // is hidden and JoinAgain does nothing.
            JoinAgain(mapPoint.MapId);
            WorldService.ReleaseMonster(mapPoint.MapPointId, _mapType);
        }
    }

    /// <summary>They are forgotten too: the pool may hand them out for other spots.</summary>
    public void HideAllEnemyInPhoBang()
    {
        foreach (var enemy in _phobangEnemys.Values) enemy.SetActive(false);
        _phobangEnemys.Clear();
    }

    public Task<Json> GetDetailBot(string? mapPointId) => WorldService.GetBot(mapPointId);

    void OnSpawnMapPoint(List<MapPointModel> points) => OnePerFrame(points, Spawn);

    void Spawn(MapPointModel point)
    {
        if (point.MapPointId is not { } id) return;

        // Taken before the old one goes back: that one, reused, would not notice an avatar that still stands at it.
        var enemy = PoolManager.instance.CreateObj("EnemyInPhoBang", objEnemyInstall, tfInstall).Get<EnemyInPhoBang>();
        // A point sent twice replaces its monster instead of leaving two.
        RemoveMonster(id);
        _phobangEnemys[id] = enemy;
        enemy.Node.Position = new(point.PointX, point.PointY);
        enemy.SetName(point.Bot.Name, point.Bot.Level);
        enemy.SetAnimation(point.Bot.Avatar);
        enemy.SetMapPoint(point);
        // A scale of (0, 1.5) becomes (1, 1.5), which puts the name at 294.
        enemy.SetScale(OrOne(point.Attribute.ScaleX), OrOne(point.Attribute.ScaleY));
        (enemy.OntriggerColliderEnemy, enemy.OnClickAttackEnemy) = (OntriggerColliderEnemy, OnClickAttackEnemy);

        static float OrOne(float scale) => scale == 0 ? 1 : scale;
    }

    void OnDeleteMapPoint(string? mapPointId) => RemoveMonster(mapPointId);

    void RemoveMonster(string? mapPointId)
    {
        if (mapPointId is not null && _phobangEnemys.Remove(mapPointId, out var enemy)) enemy.SetActive(false);
    }
}
