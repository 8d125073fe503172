/*
 * Builds the controls of the earlier-moves list once and hands them to an EarlierMovesWindow,
 * which gives them text and behaviour. Build puts the opening button on the menu's canvas and
 * everything else on a separate canvas. It must run before the window's Start, which attaches
 * listeners to these buttons and hides the canvas. Texts start empty because the window fills them
 * in the current language on opening.
 */
using HermitRepublic.Core;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Frontend;

/// <summary>
/// The menu's "Earlier moves…" button beside "Load game", and its window over the menu: a heading
/// row, one row per kept save, and a note on where the saves are kept.
/// </summary>
public static class EarlierMovesLayout
{
    public static readonly RectF OpenButtonRect = new(606, 410, 250, 60);
    public static readonly RectF FrameRect = new(160, 40, 960, 640);

    /// <summary>One row per kept save, newest first, in the frame.</summary>
    public static readonly Grid Rows = Grid.Column(28, 118, 904, 38, 4);

    /// <summary>Each column's left edge and width inside a row.</summary>
    private static readonly (float X, float Width)[] Columns = [(14, 80), (104, 150), (264, 150), (424, 270), (704, 190)];

    public static void Build(EarlierMovesWindow window, Canvas menu)
    {
        // No caption is passed: the window's first Update sets it, and again after each language
        // change.
        window.OpenButton = menu.Add(Widgets.CaptionButton(MenuNames.EarlierOpen, OpenButtonRect, size: Theme.LargeSize));

        window.Canvas = new Canvas(MenuNames.EarlierScreen, new Camera(MenuNames.EarlierCamera, ScreenDepths.EarlierMoves));
        var c = window.Canvas;
        c.Add(new Image("Background", new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)) { Color = Theme.Ink.WithAlpha(200) });
        var frame = c.Add(Widgets.Panel(MenuNames.EarlierFrame, FrameRect, Theme.Panel.WithAlpha(250)));
        window.TitleText = frame.Add(Widgets.Text("Title", new RectF(28, 14, 640, 60), "",
            Theme.Heading));
        c.Announced = Announcement.Of(window.TitleText);
        window.CloseButton = frame.Add(ExitButtons.Create(MenuNames.EarlierClose, new RectF(FrameRect.Width - 204, 14, 176, 60), "", size: Theme.LargeSize));

        var headingStyle = Theme.ColumnHead.Middle();
        for (var k = 0; k < Columns.Length; k++)
        {
            var (x, width) = Columns[k];
            // Headings sit in the frame, so Rows.Left is added to match cells placed inside a row:
            // the first starts at 28 + 14 = 42.
            window.HeadingTexts.Add(frame.Add(Widgets.Text("Heading" + MenuNames.EarlierCells[k], new RectF(Rows.Left + x, Rows.Top - 34, width, 30), "", headingStyle)));
        }

        var cellStyle = Theme.Body.Sized(Theme.SmallSize).Middle();
        for (var i = 0; i < SaveHistory.Kept; i++)
        {
            var row = frame.Add(new Button(MenuNames.EarlierRow + i, Rows.Cell(0, i)));
            foreach (var (name, (x, width)) in MenuNames.EarlierCells.Zip(Columns))
            {
                row.Add(new Label(name, new RectF(x, 2, width, Rows.CellHeight - 4), "", cellStyle));
            }

            // List order matters: the window loads the save whose index equals the row's.
            window.Rows.Add(row);
        }

        // Shares the rows' area, since its text is set only when there are no saves and the rows
        // are all inactive.
        window.EmptyNote = frame.Add(Widgets.Text(MenuNames.EarlierEmptyNote, new RectF(Rows.Left, Rows.Top, Rows.CellWidth, SaveHistory.Kept * Rows.RowStep), "",
            Theme.Body.Centred()));
        window.NoteText = frame.Add(Widgets.Text("Note", new RectF(Rows.Left, Rows.Top + (SaveHistory.Kept * Rows.RowStep) + 8, Rows.CellWidth, 84), "",
            Theme.Body.Sized(Theme.SmallSize).Middle()));
    }
}
