namespace Quorvel.Game;

/// <summary>A count of new items on a tab. It shows only while there are any.</summary>
public sealed class Badge() : Widget(nameof(Badge))
{
    const float PopScale = 1.6f;
    const float PopSeconds = 0.5f;

    public Label text = null!;

    public int Count { get; private set; }

    public void AddOne()
    {
        Show(Count + 1);
        KillTweens();
        LocalScale = new Vector3(PopScale);
        this.ScaleTo(1, PopSeconds).Eased(Ease.OutBounce);
    }

    public void RemoveOne() => Show(Math.Max(Count - 1, 0));

    void Show(int count)
    {
        Count = count;
        text.Text = $"{count}";
        Active = count > 0;
    }
}
