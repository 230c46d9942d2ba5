namespace Embertrail.Game;

/// <summary>The best three of a ranking, dressed, on their steps: the winner in the middle.</summary>
public sealed class Podium : Widget
{
    public const int Places = 3;

    public Podium(IReadOnlyList<RankRow> steps) => Add(Kit.Well(
        new Image("arena/hall") { Fit = Fit.Stretch },
        Kit.Row(
            Place(steps[1], new PreviewStand(previews => previews.ranking2)),
            Place(steps[0], new PreviewStand(previews => previews.ranking1)),
            Place(steps[2], new PreviewStand(previews => previews.ranking3) { FacesLeft = true }))
            .Gapped(6).Spaced(14, 0, 14, 12)).Padded(6));

    // The step lies behind the hunter's feet, so it comes first and the stand is lifted onto it.
    static Widget Place(RankRow step, PreviewStand stand) => Kit.Stack(
        step.Aligned(y: Align.End),
        stand.Tall(300).Aligned(y: Align.End).Spaced(0, 0, 0, step.Height - 50 ?? 0)).Grow();
}
