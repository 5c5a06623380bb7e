namespace Zeltor.Match.Core;

/// <summary>The ids under which cameras are bound.</summary>
public enum CameraId
{
    UI = 0,
}

/// <summary>Creates the main camera and the camera of the UI layers.</summary>
public sealed class CamerasInstaller(Template<MainCamera> mainCamera, Template<Camera> uiCamera) : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<MainCamera>().FromTemplate(mainCamera).Eager();
        Container.Bind<Camera>().WithId(CameraId.UI).FromTemplate(uiCamera).Eager();
    }
}
