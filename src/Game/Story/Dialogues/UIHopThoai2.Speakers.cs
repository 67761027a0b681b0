/*
 * Gives a new speaker a figure and a slot, kept until the next dialogue, and fills in its name and
 * look.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Story.Tale;

namespace TamHe.Game.Story.Dialogues;

sealed partial class UIHopThoai2
{
    /// <summary>A speaker's place in the row. One who has not spoken yet walks on.</summary>
    int SlotOf(string code)
    {
        if (listAvatar.TryGetValue(code, out var known)) return known.Slot;

        // Counted before the entry is added, so the first speaker gets slot 0 and the second slot
        // 1.
        var slot = listAvatar.Count;
        var figure = Figures.CreatePlayerUI(Figures.tfHopThoai[slot]);
        figure.SetFace(slot == 1);
        listAvatar[code] = (figure, slot);
        figure.ShowOnlyName();
        if (code == Map.PlayerCode) figure.SetInfo(CharacterManager.Current, CharacterManager.character_name);
        else Dress(figure, code);
        return slot;
    }

    void Dress(PlayerUI figure, string code)
    {
        // The code must be a number, because it picks the name.
        var name = Map.NamePlayerCotTruyen[int.Parse(code)];
        figure.SetName(name, name == nameBOT ? LvBOT : 1);
        // Missing or empty data falls back to look "06".
        var look = dataNPC.GetData(code) is { Length: > 0 } own ? own : dataNPC.GetData(FallbackLook);
        if (look != "") figure.SetInfo(Json.Parse(look));
    }
}
