namespace Embertrail.Game;

/// <summary>One card. It keeps its place in the grid after its frame has left the table.</summary>
public sealed class MatchingCard : Button
{
    static readonly Art cardFront = "games/card-front", cardBack = "icons/games/card-back";

    readonly Image frame, icon;

    public MatchingCard()
    {
        Add(frame = new Image(cardBack, icon = new Image().Spaced(13, 22)));
        DimsWhenDisabled = false;
        Clicked += PickCard;
    }

    public Art Icon => icon.Art;
    public bool IsEndAnim { get; private set; }
    public bool IsActive => frame.Active;

    public void Init(Art face)
    {
        icon.Art = face;

        // The last round may have ended in the middle of a flip or a spin.
        (frame.Scale, frame.Rotation) = (Vec.One, 0);
        ShowCard(false);
        ShowSide(isFront: false);
    }

    public void ShowCard(bool isShow) => frame.Active = isShow;

    public void LockCard() => Interactable = false;

    public void UnlockCard() => Interactable = true;

    /// <param name="duration">The time of each half: to edge-on, and from there to flat.</param>
    public void FlipCard(bool isFront, double duration)
    {
        if (isFront) LockCard();
        Animate()
            .Drive(t => frame.Scale = new(double.CosPi(t / 2), 1), duration, Ease.Linear)
            .Then().Call(() => ShowSide(isFront))
            .Drive(t => frame.Scale = new(double.SinPi(t / 2), 1), duration, Ease.Linear);
    }

    public void ShowWinAnim() => Animate().RotateTo(360, seconds: 0.6, Ease.Linear);

    void PickCard()
    {
        FlipCard(true, 0.3);
        MatchingMiniGame.PickCardAction.Raise(this);
    }

    Tween Animate()
    {
        IsEndAnim = false;
        return frame.Tween().OnComplete(() => IsEndAnim = true);
    }

    void ShowSide(bool isFront) => (frame.Art, icon.Active) = (isFront ? cardFront : cardBack, isFront);
}
