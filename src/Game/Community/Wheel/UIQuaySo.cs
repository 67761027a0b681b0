/*
 * Loads the wheel's slots on showing, and on a spin asks the server for the prize before moving
 * the pointer to it. ShowWheel stores the slot count, from which both the drawing of the slots and
 * the pointer's target angle are derived.
 */
using TamHe.Game.Account.Main;

namespace TamHe.Game.Community.Wheel;

/// <summary>The lucky wheel. The server draws the prize; the pointer then slows onto it.</summary>
sealed partial class UIQuaySo : PopupBasic
{
    const float _speed = 3;

    int _totalItemQuaySo;
    float _timeStop = 10;

    /// <summary>
    /// 8 slots give 45 degrees each. The count is 0 until ShowWheel runs, and the spin button is
    /// disabled while it is.
    /// </summary>
    float _gocQuayItemQua => 360f / _totalItemQuaySo;

    public Task QuaySo() => Submit(async () =>
    {
        var won = await WheelService.Spin();
        // PlayAniQuaySo's target angle is right for a start of 0, so the reset must come before
        // it.
        ResetVongQuay();
        _timeStop = Stage.Current.Random.Next(5, 10);
        try
        {
            await PlayAniQuaySo(won);
        }
        finally
        {
            // The prize is granted also when the wheel is closed before it stops.
            if (this.IfAlive() is not null) UIMain.ShowGrants();
        }
    }, overlay: false);

    public async Task PlayAniQuaySo(LuckyWheelItem result)
    {
        btnQuaySo.Interactable = false;
        var start = Wrapped(tfTam.Rotation);
        var turns = Stage.Current.Random.Next(6, 8);
        // From start 0 with 8 slots and id 3, Wrapped gives 225, and full turns less 225 end at
        // 135, the middle of slot 3.
        var final = start - turns * 360 - Wrapped(360 - _gocQuayItemQua * result.LuckyWheelId - start);
        // The curve starts fast and slows down: with exponent 3, half of the time covers 87.5% of
        // the way.
        await Tween(_timeStop, p => tfTam.Rotation = float.Lerp(start, final, p), t => 1 - MathF.Pow(1 - t, _speed));

        btnQuaySo.Interactable = true;
        PoolManager.instance.CreateUIThongBaoMini(result.Name ?? "", result.Avatar);
        RefreshRemainingSpins().Forget();
    }

    public void ResetVongQuay() => tfTam.Rotation = 0;

    public async Task RefreshRemainingSpins() =>
        txtLuotQuay.Text = $"{(await CharacterManager.instance.RefreshCharacter()).LuckyDraw}";

    protected override void OnShown()
    {
        btnQuaySo.Interactable = false;
        txtLuotQuay.Text = $"{CharacterManager.Current.LuckyDraw}";
        Fill(WhileShown, GetDSQua, ShowWheel, Silently).Forget();
    }

    public Task<ListLuckyWheel> GetDSQua()
    {
        tfDSQuaySo.HideChildren();
        return WheelService.Slots();
    }

    void ShowWheel(ListLuckyWheel wheel)
    {
        // Set before the refill, because each cell is given the angle derived from it.
        _totalItemQuaySo = wheel.Items.Count;
        btnQuaySo.Interactable = _totalItemQuaySo > 0;
        txtHuongDan.Text = wheel.Help;
        tfDSQuaySo.Refill(wheel.Items, (ItemUIQuaySo cell, LuckyWheelItem item) => cell.SetInfo(item, _gocQuayItemQua));
    }

    /// <summary>
    /// Brings an angle into 0 to 360: -90 becomes 270 and 450 becomes 90.
    /// </summary>
    static float Wrapped(float degrees) => Math.Clamp(degrees - 360 * MathF.Floor(degrees / 360), 0, 360);
}
