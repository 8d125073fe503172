using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Events;

/// <summary>PLACEHOLDER: binds one answer of the current move.</summary>
public static class EventBinding
{
    public static void Bind(OurDevice owner, Button button, int numberButton)
    {
    }
}
