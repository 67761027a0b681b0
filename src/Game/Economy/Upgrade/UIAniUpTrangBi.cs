using TamHe.Game.Account.Main;
using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Upgrade;

/// <summary>Hammers at an item while the server rolls its upgrade, then shows how that went.</summary>
sealed partial class UIAniUpTrangBi : PopupBasic
{
    public void SetInfo(ItemInfoModel box, IEnumerable<ItemInfoModel> gems)
    {
        groupAniUp.SetActive(true);
        groupAniThanhCongThatBai.SetActive(false);
        itemUp.SetInfo(box);
        foreach (var socket in listNgocKham) socket.SetNull();
        foreach (var (socket, gem) in listNgocKham.Zip(gems)) socket.SetInfo(gem);
        aniUpTrangBi.Enabled = true;
        subject.Sprite = SpriteManager.instance.GetSprite(box.LevelItemInfo.Avatar);
    }

    public void SetKetQuaUp(bool success)
    {
        aniUpTrangBi.Enabled = false;
        groupAniUp.SetActive(false);
        groupAniThanhCongThatBai.SetActive(true);
        objAniThanhCong.SetActive(success);
        objAniThatBai.SetActive(!success);
        txtInfo.Text = success
            ? "Chúc mừng bạn đã cường hóa thánh công<br>Lực chiến tăng mạnh"
            : "Cường hóa thất bại<br>Chúc bạn mai mắn lần sau";
    }

    public override void Close()
    {
        base.Close();

        // Shutting the inventory and opening it again reloads it, the character and the main screen.
        if (UIKho.instance.IsShown) UIButtonMain.instance.ClickKho();
        UIButtonMain.instance.ClickKho();
    }
}
