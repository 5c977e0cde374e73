namespace Quorvel.Engine;

/// <summary>Where the host keeps copied text: the system's clipboard, where it has one.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of the host, or one of the app's own where the host offers none.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => Board.Text;
        set => Board.Text = value;
    }

    static IClipboard Board
    {
        get
        {
            var app = App.Current;
            if (app.FindService<IClipboard>() is { } board)
                return board;

            var own = new HeldClipboard();
            app.Provide<IClipboard>(own);
            return own;
        }
    }

    sealed class HeldClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
