/*
 * Lays out the contribution dialog, whose list the other half of the class fills from the server.
 */
namespace TamHe.Game.Community.Guilds.Affairs;

[Template("Prefabs/Guilds/")]
sealed partial class UICongHienGuild
{
    ListView scroll = null!;

    protected override View Build() =>
        Dialog("Cống hiến",
            Text("Góp sức để bang hội lên cấp. Bang càng mạnh, mọi thành viên càng được lợi."),
            scroll = List("Chưa có nhiệm vụ cống hiến nào").Tall(720));
}
