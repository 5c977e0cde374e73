namespace Quorvel.Engine;

/// <summary>How a picture grows as its fill amount goes from 0 to 1.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    Anticlockwise,
}
