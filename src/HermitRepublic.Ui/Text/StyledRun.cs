using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Text;

/// <summary>A stretch of text in one style; a null colour means the label's own colour.</summary>
public readonly record struct StyledRun(string Text, bool Bold, Color? Color);
