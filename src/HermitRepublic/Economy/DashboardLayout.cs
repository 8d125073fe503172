using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Economy;

/// <summary>PLACEHOLDER: the dashboard screen.</summary>
public static class DashboardLayout
{
    public static void Build(OurDevice device, string language)
    {
        device.DeviceCamera = new Camera("DeviceCamera", 10);
        device.DeviceCanvas = new Canvas("DeviceCanvas", device.DeviceCamera);
        var c = device.DeviceCanvas;
        device.ChinFabBut1 = c.Add(new Button("ChinFabBut1"));
        device.ChinFabBut2 = c.Add(new Button("ChinFabBut2"));
        device.RusFabBut1 = c.Add(new Button("RusFabBut1"));
        device.RusFabBut2 = c.Add(new Button("RusFabBut2"));
        device.KorFabBut1 = c.Add(new Button("KorFabBut1"));
        device.KorFabBut2 = c.Add(new Button("KorFabBut2"));
        device.OurFabBut1 = c.Add(new Button("OurFabBut1"));
        device.OurFabBut2 = c.Add(new Button("OurFabBut2"));
        device.ExitOurDeviceBut = c.Add(new Button("ExitOurDeviceBut", new(0, 600, 200, 80)));
        device.MovNextBut = c.Add(new Button("MovNextBut", new(1000, 600, 200, 80)));
    }
}
