namespace Orvane;

/// <summary>What the two rating panels share: a row of stars, and the stored mark of a five-star rating.</summary>
public abstract class StarPanel : GamePanel
{
    public const string IS_RATE_5_STAR = "IsRate5Star";

    /// <summary>How long the chosen stars are seen before the panel goes.</summary>
    protected const float SecondsBeforeHiding = 0.5f;

    protected const int StarsWhenClosed = 4;

    public List<SceneObject> star = [];

    protected static bool HasGivenFiveStars => Preferences.GetInt(IS_RATE_5_STAR, 0) == 1;

    protected static void MarkFiveStars() => Preferences.SetInt(IS_RATE_5_STAR, 1);

    protected void LightStars(int count)
    {
        for (int i = 0; i < star.Count; i++)
            star[i].SetActive(i < count);
    }
}
