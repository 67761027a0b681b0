/*
 * Keeps three slots for support items. Showing the row invites a choice in each slot and listens
 * for taps, which Select records in itemSelected; hiding it takes the listeners away and empties
 * the slots. AddItem fills a slot, and BlockedItem freezes the row.
 */
namespace TamHe.Game.Battle.Support;

/// <summary>A row of support item slots.</summary>
[Template("Prefabs/InAttack/")]
sealed class ItemBuffInMatchs : Widget
{
    ItemBuffInMatch[] _listItemBuff = [];

    public ItemBuffInMatch? itemSelected { get; private set; }

    /// <param name="Index">The slot's position, or a negative number for the first empty slot.</param>
    public void AddItem(string ID, string IconAvatar, int Index, int soluong)
    {
        // FindIndex gives -1 when the row is full, and ElementAtOrDefault then gives null, so the
        // item is dropped without an error. With only slot 0 taken, a negative Index becomes 1.
        if (Index < 0) Index = Array.FindIndex(_listItemBuff, slot => !slot.IsHasData);
        _listItemBuff.ElementAtOrDefault(Index)?.SetItem(Index, ID, IconAvatar, soluong);
    }

    public void BlockedItem()
    {
        foreach (var slot in _listItemBuff)
        {
            // An empty slot loses its plus, since it can no longer be filled by a tap.
            if (!slot.IsHasData) slot.SetNull();
            slot.BlockButton();
        }
    }

    public bool IsFull() => _listItemBuff.All(slot => slot.IsHasData);

    protected override View Build() =>
        Row(_listItemBuff = [Make<ItemBuffInMatch>(), Make<ItemBuffInMatch>(), Make<ItemBuffInMatch>()]);

    protected override void OnShown()
    {
        foreach (var slot in _listItemBuff)
        {
            // The delegate is kept in a local so that the same one can be removed on hiding.
            // Otherwise each new showing would add another handler to the button.
            Action select = () => Select(slot);
            slot.ShowAniAdd();
            slot.btnClick.Clicked.Add(select);
            WhenHidden(() => slot.btnClick.Clicked.Remove(select));
        }
    }

    protected override void OnHidden()
    {
        foreach (var slot in _listItemBuff) slot.SetNull();
    }

    void Select(ItemBuffInMatch slot)
    {
        if (itemSelected != slot) itemSelected?.UnClick();
        itemSelected = slot;
    }
}
