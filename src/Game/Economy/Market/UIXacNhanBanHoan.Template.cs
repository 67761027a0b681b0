
/*
 * Builds the one dialog that serves both selling and withdrawing. The time left and the fee hint
 * fill the same group, one over the other. That works because only one has something to show: a
 * sale blanks the time, and a listing hides the hint.
 */
namespace TamHe.Game.Economy.Market;

[Template("Prefabs/UI/ChoTroi/")]
sealed partial class UIXacNhanBanHoan
{
    Label txtName = null!, txtThoiGianTreo = null!, txtHint = null!;
    TextField inputSoLuong = null!, inputGia = null!;
    Image imgAvatar = null!;
    Button btnXacNhan = null!;

    /// <summary>
    /// Looked up through the button on each use, so it can be read only after Build has assigned
    /// btnXacNhan.
    /// </summary>
    Label txtBtnXacNhan => btnXacNhan.Caption!;

    protected override View Build() =>
        Dialog("Ký gửi",
            Group(
                Festive.Rays(440),
                Picture(ArtNames.Economy.Market.Tray).Sized(291, 274),
                imgAvatar = Icon(184).At(0, 6).Bobbing(6, 2.4f)).Sized(440, 280),
            txtName = Title(),
            Entry("Số lượng", inputSoLuong = Field()),
            Entry("Giá <sprite name=VND>", inputGia = Field("Giá của cả lô")),
            Group(
                txtThoiGianTreo = Title(size: 38).OneLine().Fill(),
                txtHint = Text("Phí treo bán ghi trên nút và không hoàn lại.", 34).OneLine().Fill()).High(56).Stretched(),
            btnXacNhan = Button("Sell").Wide(400));

    /// <summary>
    /// The name has a fixed width, so the two fields line up under each other.
    /// </summary>
    static View Entry(string name, TextField field) => Row(Title(name, 38).Left().Wide(220), field.Growing()).Stretched();
}
