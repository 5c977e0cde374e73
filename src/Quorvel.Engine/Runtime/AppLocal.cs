namespace Quorvel.Engine;

/// <summary>A "static" variable of which every app has its own. Keep it in a static readonly field.</summary>
public sealed class AppLocal<T>(Func<T>? initial = null)
{
    readonly int index = AppSlots.Reserve();

    public ref T Value
    {
        get
        {
            var app = App.Current;
            if (app.Slot(index) is not Box box)
            {
                box = new Box { Value = initial == null ? default! : initial() };
                app.Slot(index) = box;
            }

            return ref box.Value;
        }
    }

    sealed class Box
    {
        public T Value = default!;
    }
}

static class AppSlots
{
    static int last = -1;

    public static int Reserve() => Interlocked.Increment(ref last);
}
