namespace Orvane;

/// <summary>One reward of the offer to stop the ad breaks.</summary>
public sealed class AdsBreakItem : Component
{
    private static readonly Color PassedLink = new(1, 0.92156863f, 0.015686275f);

    /// <summary>The link to the next cell.</summary>
    public Image next = null!;

    public Label goldTxt = null!;
    public SceneObject black = null!;

    public void SetInfo(RawAdsBreak row)
    {
        goldTxt.Text = row.Gold.ToString();
        black.SetActive(false);
    }

    public void Collected()
    {
        next.Color = PassedLink;
        black.SetActive(true);
    }
}
