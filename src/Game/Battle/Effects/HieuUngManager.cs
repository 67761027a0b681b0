/*
 * Tracks the buffs of each side in two forms, an icon in a fixed row of slots and a pooled
 * animation over the fighter, both found by the buff's key. Add and CreatAnimationItemBuff put
 * them up independently, so a buff may have one without the other. CheckRemove then compares both
 * with the latest status and takes down what is gone. The side is picked by comparing an id with
 * IDPlayer, which is read anew at each showing.
 */
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Effects;

/// <summary>The support items in force on each side: a row of icons, and an animation over the fighter.</summary>
sealed class HieuUngManager : Component
{
    public const string Table = "Tables/Buffs/";
    const int SlotsPerSide = 5;

    readonly ScripTableSkill tableSkill = new(Table);
    readonly Dictionary<string, ItemBuffAnimation> dicObjAnimationHieuUngPlayer = [], dicObjAnimationHieuUngEnenmy = [];
    View tfHieuUngPlayer = null!, tfHieuUngEnemy = null!;
    List<ItemHieuUng> listHUPlayer = [], listHUEnemy = [];
    string? IDPlayer = "";

    public static HieuUngManager instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<HieuUngManager> instanceSlot = new();

    public static void AddHieuUng(List<ItemHieuUng> slots, string key, string? icon, int number)
    {
        // A key already in the row keeps its first icon, and when all five slots are taken the new
        // buff gets no icon.
        if (!slots.Exists(slot => slot.keyBuff == key)) slots.Find(slot => slot.IsNull())?.SetInfo(key, icon, number);
    }

    public void Add(string? from, ById<BuffInUse> itemSupportsUsing)
    {
        foreach (var (key, entry) in itemSupportsUsing.Entries) AddHieuUng(SlotsOf(from), key, entry.Avatar, entry.NumberUsed);
    }

    public void CreatAnimationItemBuff(string? effect, string key, BuffInUse entry, string? from)
    {
        var running = AnimationsOf(from);
        // An effect name without a template is passed over, and a key already running is not
        // started twice. Without the second check the new animation would replace the old one in
        // the dictionary, and the old one could no longer be removed.
        if (tableSkill.GetObj(effect) is not { } template || running.ContainsKey(key)) return;
        running[key] = PoolManager.instance.CreateObj(effect!, template, CircularExplosion.instance.tfCanvas)
            .Get<ItemBuffAnimation>();
        running[key].SetMatches(entry, from);
    }

    /// <summary>Takes away what the status no longer lists.</summary>
    public void CheckRemove(ById<FighterStatus> playerStatus)
    {
        // Only sides named in the status are checked; the buffs of a side left out stay up.
        foreach (var (id, status) in playerStatus.Entries)
        {
            var (inUse, running) = (status.InUse, AnimationsOf(id));
            foreach (var slot in SlotsOf(id).Where(slot => !slot.IsNull() && !inUse.Has(slot.keyBuff)))
            {
                if (id == IDPlayer && !running.ContainsKey(slot.keyBuff)) Log.Info(slot.keyBuff + " buff key null");
                slot.SetNull();
            }

            // Copied to an array first, because the loop removes entries from the dictionary it
            // reads.
            foreach (var (key, animation) in running.Where(buff => !inUse.Has(buff.Key)).ToArray())
            {
                animation.SetActive(false);
                running.Remove(key);
            }
        }
    }

    protected override View Build() =>
        Group(tfHieuUngPlayer = Slots().Pin(Anchor.Left), tfHieuUngEnemy = Slots().Pin(Anchor.Right).Gathered(Anchor.Right))
            .High(64);

    protected override void OnCreate()
    {
        instance = this;
        listHUPlayer = [.. tfHieuUngPlayer.FindBelow<ItemHieuUng>()];
        listHUEnemy = [.. tfHieuUngEnemy.FindBelow<ItemHieuUng>()];
    }

    protected override void OnShown()
    {
        IDPlayer = SocketManager.Id;
        foreach (var slot in listHUPlayer.Concat(listHUEnemy)) slot.SetNull();
    }

    protected override void OnHidden()
    {
        // The animations live on CircularExplosion's layer, not below this node, so they have to
        // be switched off here. Clearing the dictionaries lets the same keys start again in the
        // next match.
        foreach (var running in new[] { dicObjAnimationHieuUngPlayer, dicObjAnimationHieuUngEnenmy })
        {
            foreach (var animation in running.Values) animation.SetActive(false);
            running.Clear();
        }
    }

    static HorizontalLayout Slots() => Row([.. Enumerable.Range(0, SlotsPerSide).Select(_ => Make<ItemHieuUng>())]).Spaced(6);

    /// <summary>
    /// Any id other than IDPlayer counts as the opponent's.
    /// </summary>
    List<ItemHieuUng> SlotsOf(string? id) => id == IDPlayer ? listHUPlayer : listHUEnemy;

    Dictionary<string, ItemBuffAnimation> AnimationsOf(string? id) =>
        id == IDPlayer ? dicObjAnimationHieuUngPlayer : dicObjAnimationHieuUngEnenmy;
}
