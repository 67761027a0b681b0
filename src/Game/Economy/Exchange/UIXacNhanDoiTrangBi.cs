using TamHe.Game.Economy.Market;

namespace TamHe.Game.Economy.Exchange;

/// <summary>A piece of the smith's equipment in full, with the button that exchanges points for it.</summary>
[Template("Prefabs/MapWordSpace/UI/GhepTrangBi/")]
sealed class UIXacNhanDoiTrangBi : OfferDialog
{
    public Action? onConfirm { get; set; }

    protected override View Build() => Offer("Trang bị", ArtNames.Economy.Market.Point, "Đổi");

    protected override void OnCreate() => btnConfirm.Clicked.Set(() => onConfirm?.Invoke());
}
