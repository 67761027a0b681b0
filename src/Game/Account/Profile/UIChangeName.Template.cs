/*
 * Lays out the rename dialog: a hint, the name field that OnAccept reads, and the button that
 * calls it.
 */
namespace TamHe.Game.Account.Profile;

[Template("Prefabs/UI/NhanVat/")]
sealed partial class UIChangeName
{
    TextField inputName = null!;
    Button btnAccept = null!;

    protected override View Build() =>
        Dialog("Đổi tên",
            Row(Icon(ArtNames.Account.Icons.Brush, 110), Text("Đây là tên mà những người chơi khác nhìn thấy.").Left().Growing()),
            inputName = Field("Tên mới"),
            btnAccept = Button("Đổi tên", OnAccept));
}
