using TamHe.Game.Account.Main;

namespace TamHe.Game.Account;

/// <summary>The last stretch of every road into the game, whether from login, creation or selection.</summary>
static class GameEntry
{
    /// <summary>Connects as a character that has been selected and made current, and swaps a screen for the main one.</summary>
    public static async Task Arrive(PopupBasic from)
    {
        SkillManager.instance.GetSkill(CharacterManager.Current.Class);
        if (!await SocketManager.Connect())
        {
            // Left alone it would go on retrying, with its own notices, behind a screen that is not logged in.
            SocketManager.Disconnect();
            Notice.Show("Kết nối thất bại, vui lòng thử lại!");
            return;
        }
        from.SetActive(false);
        PopupManager.Open<UIMain>();
    }
}
