/*
 * Shows four memory figures in a small panel that lets the pointer through; Figure hands each
 * label to a DebugMemory field, and the component joins the same canvas.
 */
namespace Quorvel.Content;

static class MemoryDisplay
{
    public static Node Build()
    {
        var memory = new DebugMemory();
        return new Canvas("Memory", ToolLook.SortOrder)
        {
            ToolLook.Panel().Sized(396, 204).Left(12).Top(420).Set(panel => panel.BlocksPointer = false).With(
                Figure(0, "Heap", out memory.heapSize),
                Figure(1, "Used", out memory.usedSize),
                Figure(2, "Allocated", out memory.totalAllocated),
                Figure(3, "Reserved", out memory.totalReserved)),
            memory,
        };
    }

    /// <summary>
    /// Rows are 42 tall from 18 down, so row 3 spans 144 to 186 and leaves 18 of the panel's 204.
    /// </summary>
    static Widget Figure(int row, string title, out Label figure) => new Widget
    {
        ToolLook.Line(ToolLook.Text, title),
        (figure = new Label(ToolLook.Figure).Aligned(Align.End)),
    }.FillX(24).Tall(42).Top(18 + 42 * row);
}
