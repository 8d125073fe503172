using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Elements;

/// <summary>One line of a chart: its name in the legend, its colour, and one value per point of the chart's x axis.</summary>
public sealed record ChartSeries(string Name, Color Color, IReadOnlyList<double> Values);
