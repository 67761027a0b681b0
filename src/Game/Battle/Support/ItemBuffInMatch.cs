/*
 * Holds one support item or stands empty, either with a pulsing plus that invites a choice or
 * blank. SetItem fills the slot and SetNull empties it, while ShowAniAdd changes only the look and
 * leaves the data alone.
 */
namespace TamHe.Game.Battle.Support;

/// <summary>One slot in a row of support items.</summary>
sealed class ItemBuffInMatch : Component
{
    Image avatar = null!;
    Label txtSoLuong = null!;
    View objBoxSelected = null!, objAniAdd = null!;

    public Button btnClick { get; private set; } = null!;
    /// <summary>
    /// This tells whether the slot is taken. Index and soluong keep their last values after
    /// SetNull, so they can't be used for that.
    /// </summary>
    public bool IsHasData { get; private set; }
    public int Index { get; private set; }
    public string ID { get; private set; } = "";
    public string iconAvatar { get; private set; } = "";
    public int soluong { get; private set; }

    View objSoLuong => txtSoLuong;

    public void SetItem(int index, string id, string idIcon, int soluong)
    {
        (Index, ID, iconAvatar, IsHasData) = (index, id, idIcon, true);
        objAniAdd.SetActive(false);
        // With no icon the slot still counts as filled and its plus is gone, but the picture, the
        // count and soluong stay as they were.
        if (idIcon == "") return;

        this.soluong = soluong;
        avatar.Sprite = SpriteManager.instance.GetSprite(idIcon);
        txtSoLuong.Text = soluong.ToString();
        avatar.SetActive(true);
        objSoLuong.SetActive(true);
    }

    public void ShowAniAdd() => ShowEmpty(inviting: true);

    public void SetNull()
    {
        ShowEmpty(inviting: false);
        (ID, iconAvatar, IsHasData) = ("", "", false);
    }

    public void Click()
    {
        SetNull();
        // This has to come after SetNull, which hides the plus.
        ShowAniAdd();
    }

    public void UnClick()
    {
        // The plus comes back only if the slot is empty, so a filled one keeps its item in clear
        // view.
        objAniAdd.SetActive(!IsHasData);
        objBoxSelected.SetActive(false);
    }

    public void BlockButton() => btnClick.Interactable = false;

    protected override View Build() =>
        btnClick = Pressable(SupportTile.Make(out avatar, out txtSoLuong).Holding(
            objAniAdd = Icon(ArtNames.Ui.Icons.Plus, 72).Pulsing(),
            objBoxSelected = Picture(ArtNames.Ui.Kit.Chosen).Fill(-6).Hidden()));

    void ShowEmpty(bool inviting)
    {
        avatar.SetActive(false);
        objBoxSelected.SetActive(false);
        objSoLuong.SetActive(false);
        objAniAdd.SetActive(inviting);
    }
}
