namespace Embertrail.Game;

/// <summary>A player's badge inside its frame. An id that the table lacks leaves its picture empty.</summary>
public sealed class BadgePortrait : Widget
{
    readonly Image badgeIconImg, badgeFrameImg;

    public BadgePortrait(float size) => this.Sized(size).Holding(
        badgeIconImg = Kit.Icon(Art.None, size * 0.84f),
        badgeFrameImg = Kit.Icon(Art.None, size));

    public void Show(string iconId, string frameId)
    {
        var badges = GameData.Instance.profileSO;
        badgeIconImg.Art = badges.BadgeIconList.FirstOrDefault(row => row.id == iconId).icon;
        badgeFrameImg.Art = badges.BadgeFrameList.FirstOrDefault(row => row.id == frameId).icon;
    }
}
