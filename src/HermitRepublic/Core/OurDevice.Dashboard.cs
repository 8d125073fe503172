namespace HermitRepublic.Core;

/// <summary>PLACEHOLDER: the dashboard operations.</summary>
public sealed partial class OurDevice
{
    public void ShowDevice()
    {
        DeviceCanvas.SetActive(true);
        DeviceCamera.SetActive(true);
        GameCamera.SetActive(false);
        GameCanvas.SetActive(false);
    }

    public void ExitDevice()
    {
        DeviceCanvas.SetActive(false);
        DeviceCamera.SetActive(false);
        GameCamera.SetActive(true);
        GameCanvas.SetActive(true);
    }

    public void AddFactory(int Number)
    {
    }
}
