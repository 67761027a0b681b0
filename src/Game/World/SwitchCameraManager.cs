namespace TamHe.Game.World;

/// <summary>Keeps exactly one of the two cameras active: the screens' or the map's.</summary>
sealed class SwitchCameraManager : Manager<SwitchCameraManager>
{
    Camera mainCam = null!, mapCam = null!;

    public void SwitchCameraMain(bool isCammain)
    {
        mainCam.SetActive(isCammain);
        mapCam.SetActive(!isCammain);
        Stage.Current.Camera = isCammain ? mainCam : mapCam;
    }

    // Both ride one rig, so that the room does not jump behind a screen that opens over it. Outside the world the rig
    // rests on the origin.
    protected override View Build() =>
        Group(Make<CameraFollowPlayer>().Holding(
            mainCam = Stage.Current.MainCamera,
            mapCam = new Node().Hidden().Attach(new Camera())));
}
