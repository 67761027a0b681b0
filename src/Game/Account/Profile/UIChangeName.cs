/*
 * Prefills the current name, refuses an empty one, and asks for confirmation before sending it.
 */
using TamHe.Game.Account.Main;

namespace TamHe.Game.Account.Profile;

/// <summary>Changes the account's display name. Whether a name will do is the server's to judge.</summary>
sealed partial class UIChangeName : PopupBasic
{
    public void OnAccept()
    {
        var name = inputName.Text;
        if (name.Length == 0) Notice.Show("Tên không được để trống!");
        else Notice.Offer("Xác nhận!", "Bạn có chắc chắn muốn đổi tên không?", _ => Submit(() => Rename(name), overlay: false));
    }

    protected override void OnShown() => inputName.Text = CharacterManager.character_name;

    async Task Rename(string name)
    {
        await ProfileService.Rename(name);
        Notice.Show("Đổi tên thành công!");
        // Runs the reload apart from the rename, which is already done, so Rename returns without
        // waiting for it. The popup closes only after the main screen's stats have been reloaded.
        Routine.Start(async () =>
        {
            await UIMain.instance.ResetCharacterStat();
            UIInfoPlayer.instance.Refresh();
            Close();
        });
    }
}
