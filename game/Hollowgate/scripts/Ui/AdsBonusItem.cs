namespace Orvane;

/// <summary>One gift of the ad break's ladder.</summary>
public sealed class AdsBonusItem : Component
{
    public SceneObject claimed = null!;
    public SceneObject black = null!;
    public Image arrow = null!;
    public Label goldTxt = null!;

    public void SetInfo(RawAdsBonusReward row)
    {
        goldTxt.Text = row.Gold.ToString();

        // The claimed mark goes too: once the ladder starts again, the last round's marks would stay on open cells.
        Mark(collected: false);
    }

    public void Collected() => Mark(collected: true);

    private void Mark(bool collected)
    {
        arrow.Owner.SetActive(false);
        claimed.SetActive(collected);
        black.SetActive(collected);
    }
}
