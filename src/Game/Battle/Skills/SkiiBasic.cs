using TamHe.Game.Battle.Board;
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Skills;

/// <summary>A skill's show. It must end with <see cref="SetStopSkill"/>, on which the replay waits.</summary>
abstract class SkiiBasic(string? sound) : Widget
{
    public const string Table = "Tables/SkillEffects/";

    protected static CircularExplosion Arena => CircularExplosion.instance;

    public static (int Row, int Column) FindCenter(int startRow, int startColumn, int size) =>
        (startRow + size / 2, startColumn + size / 2);

    public virtual void SetPostion(View effect, int row, int column)
    {
        if (BoardGame.instance.CellAt(row, column) is { } cell) effect.Node.WorldPosition = cell.Node.WorldPosition;
        else Log.Error($"No cell for a skill at r:{row} c:{column}");
    }

    /// <param name="matches">Groups of cells.</param>
    /// <param name="from">The caster's socket id.</param>
    public abstract void SetMatches(CellRef[][] matches, string? from);

    public virtual void Hide() => SetActive(false);

    public virtual void SetStopSkill() => SkillManager.StopSkill();

    protected static bool IsOwn(string? caster) => caster == SocketManager.Id;

    protected static (int Row, int Column) SlotOf(CellRef cell) => (cell.Row, cell.Col);

    /// <summary>The first group, or none when the server names none.</summary>
    protected static CellRef[] FirstGroup(CellRef[][] matches) => matches.Length > 0 ? matches[0] : [];

    /// <summary>The middle of a square that starts at a group's lowest row and leftmost column.</summary>
    protected static (int Row, int Column) CenterOf(CellRef[] group, int size)
    {
        var slots = group.Select(SlotOf).Append((Row: BOARDGAME.SIZE, Column: BOARDGAME.SIZE)).ToArray();
        return FindCenter(slots.Min(slot => slot.Row), slots.Min(slot => slot.Column), size);
    }

    protected override void OnShown()
    {
        if (sound is not null) AudioManager.instance.Play(sound);
    }

    protected Node Place(PooledTemplate part, (int Row, int Column) slot)
    {
        var placed = part.Take(Arena.tfCanvas);
        SetPostion(placed, slot.Row, slot.Column);
        return placed;
    }

    protected void Finish()
    {
        Hide();
        SetStopSkill();
    }

    protected void FinishWhen(Func<bool> isOver) => Routine.Start(async () =>
    {
        await Until(isOver);
        Finish();
    });

    protected void FinishWhenHidden(List<Node> listObjInstalled) =>
        FinishWhen(() => !listObjInstalled.Exists(part => part.IsActive));
}
