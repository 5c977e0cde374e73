namespace Quorvel.Game;

/// <summary>One card in the chest scene.</summary>
public sealed class Card(DealtCard dealt) : Widget(nameof(Card))
{
    public const string Reveal = "CardReveal";
    public const string FadeOut = "CardFadeOut";
    public const string ZeroScale = "CardZeroScale";
    public const string OnEndShow = "CardOnEndShow";
    public const string BarShow = "ProgressBarShow";
    public const string BarHide = "ProgressBarHide";
    public const float FillSeconds = 0.7f;

    /// <summary>Its first state raises the card from the chest, face down.</summary>
    public Animator Animator = null!;

    public Animator ProgressBarAnimator = null!;
    public Picture progressBarImage = null!;
    public Label progressBarText = null!;

    /// <summary>Shown once the item has all of its pieces.</summary>
    public Node completeMark = null!;

    /// <summary>Shown once surplus pieces have been paid back in coins.</summary>
    public Node cashbackMark = null!;

    public DealtCard Dealt => dealt;

    /// <summary>What it pays, waiting to be counted up.</summary>
    public Payout Payout { get; set; } = null!;

    /// <summary>
    /// Counts the card's pieces onto its bar. Reports true when the bar has run over, at the end; otherwise false, at
    /// once, so that the player need not wait for it.
    /// </summary>
    public void FillProgressBar(Action<bool> done)
    {
        ProgressBarAnimator.Play(BarShow);
        ShowPieces(dealt.CurrentPieces);
        var filling = Tween(dealt.CurrentPieces, dealt.CurrentPieces + dealt.IncreaseByValue, FillSeconds, ShowPieces)
            .OnComplete(() => completeMark.Active = dealt.IsMaxed);
        if (dealt.OverPieces > 0)
            filling.OnComplete(() => done(true));
        else
            done(false);
    }

    /// <summary>Clears the stage, if this card holds it.</summary>
    public void Dismiss()
    {
        if (Animator.CurrentState == Reveal)
            Animator.Play(FadeOut);
        if (ProgressBarAnimator.CurrentState == BarShow)
            ProgressBarAnimator.Play(BarHide);
    }

    void ShowPieces(float pieces)
    {
        progressBarImage.FillAmount = pieces / dealt.MaxPieces;
        progressBarText.Text = $"{MathF.Round(progressBarImage.FillAmount * dealt.MaxPieces)}/{dealt.MaxPieces}";
    }
}
