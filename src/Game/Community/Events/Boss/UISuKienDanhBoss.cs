/*
 * Runs the world boss window. LoadDetail draws the event's points and offers, sets off a separate
 * request for the boss's health, and then runs the countdown. The fight button only sends a socket
 * message; OnFightBoss takes the reply, opens the match setup and closes this window. An exchange
 * of points loads the detail again.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Battle.Setup;
using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events.Boss;

/// <summary>The world boss: its health, the way into a fight with it, and the rewards that its points buy.</summary>
sealed partial class UISuKienDanhBoss : EventWindow
{
    string? botId;

    public override async Task LoadDetail()
    {
        // The countdown starts only when a detail was drawn, and by then ShowDetail has replaced
        // characterEvent, so it uses the fresh end date.
        if (await FillDetail(ShowDetail)) await LoadTimeAsync();
    }

    public void StartDanhBoss()
    {
        if (string.IsNullOrEmpty(botId)) Notice.Show("Không tìm thấy Boss");
        else EventService.FightBoss(botId, eventModel.EventId);
    }

    public void OnFightBoss(Json reply)
    {
        // An error is shown even without match data. A reply that has neither an error nor a
        // matchInfo object, or that finds the window closed, changes nothing.
        if (reply["error"].Bool) Notice.Show(reply["message"].Text.Escaped());
        else if (IsOpen && reply["matchInfo"].IsObject)
        {
            var setUp = PopupManager.Open<UIBeginAttack>();
            setUp.Init(MATCH_UI.BOSS_MATCH);
            setUp.SetInfoBossMatch(reply);
            setUp.OnCloseUIInAttack = () => AudioManager.instance.Play(AUDIO_NAME.INTRO);
            Close();
        }
    }

    public Task OnConfirmChangePoint(string? rewardExchangeId) => Submit(async () =>
    {
        // The offers belong to the event's first task, so its id goes along with the offer's. If
        // the call throws, the lines below are skipped.
        await EventService.ExchangePoints(eventModel.Tasks.FirstOrDefault()?.TaskId, rewardExchangeId);
        Notice.Show("Đổi điểm thành công");
        LoadDetail().Forget();
        UIMain.ShowGrants();
    }, Otherwise("Đổi điểm thất bại"), overlay: false);

    protected override void OnShown() => Listen(EventSocket.FIGHT_BOSS, OnFightBoss);

    void ShowDetail(CharacterEvent detail)
    {
        characterEvent = detail;
        eventModel = characterEvent.Event;
        // Has to be set before GetBossInfo, which reads it at once.
        botId = eventModel.Meta.BotId;
        // Not awaited, so the offers and points need not wait for the boss's health.
        GetBossInfo().Forget();
        LoadDanhSachDoi();
        LoadDiemTichLuy();
    }

    protected override void OnHidden() => ClearDanhSachDoi();

    async Task GetBossInfo()
    {
        // Without a boss id the health bar is left as it was.
        if (string.IsNullOrEmpty(botId)) return;
        var boss = await EventService.Boss(botId);
        bossHP.SetValue(boss.Hp, boss.MaxHp);
    }

    /// <summary>
    /// Takes the offers of the first task only; an event without tasks gives an empty list. The
    /// scroll is kept because an exchange refills the list while the player is looking at it.
    /// </summary>
    void LoadDanhSachDoi() => changePointParent.Refill(
        eventModel.Tasks.FirstOrDefault()?.Reward.RewardExchange ?? [],
        (UIRewardChangePoint row, RewardExchange offer) =>
            row.SetInfo(offer, () => OnConfirmChangePoint(offer.RewardExchangeId).Forget()),
        keepScroll: true);

    void ClearDanhSachDoi() => changePointParent.Clear();

    void LoadDiemTichLuy() => txtPoint.Text = $"Điểm tích lũy: {characterEvent.Progress.Point:N0}";
}
