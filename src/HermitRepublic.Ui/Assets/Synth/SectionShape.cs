namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// How a section moves as it is played: its tempo and its dynamics where it begins and where it
/// ends (equal for a steady section; a ritardando or a crescendo runs evenly between the two), and
/// its time signature.
/// </summary>
internal readonly record struct SectionShape(double Tempo, double EndTempo, float Dynamics, float EndDynamics, Meter Meter);
