/*
 * Fills a page with a layer of paper scraps whose position, tilt and visible height are worked out
 * afresh from the clock each frame. AddTo builds the scraps and draws their random traits once;
 * OnUpdate only reads them and stores no progress. A Companion tied to the canvas on the page's
 * own object switches the layer on and off.
 */
using Hollowgate.Engine.UI;
using Lumora.UI;

namespace Hollowgate.Content.Interface;

/// <summary>Scraps of coloured paper that flutter down a page for as long as it is shown.</summary>
public sealed class Confetti : Component
{
    private const int Count = 44;
    private const float FallHeight = 2000;
    private const float SpreadWidth = 1060;
    private const float SwayWidth = 36;

    private static readonly Color[] Papers = [Inks.Gold, Inks.Frost, Inks.Rose, Inks.Lime, Color.White];

    private readonly List<Scrap> scraps = [];

    public static void AddTo(BaseUI page)
    {
        Confetti confetti = page.Owner.AddGroup("Confetti", Place.Fill()).Add<Confetti>();
        for (int i = 0; i < Count; i++)
        {
            SceneObject paper = confetti.Owner.AddGroup("Scrap", Place.Sized(20, 32));
            paper.Add(new Image { Color = Papers[i % Papers.Length], CatchesPointer = false });
            // The X values are even steps from about -518 to 518, not random ones, so that the
            // scraps cover the whole width.
            confetti.scraps.Add(new Scrap(
                paper.Transform,
                X: SpreadWidth * ((i + 0.5f) / Count - 0.5f),
                Start: Chance.Looks.Range(0, FallHeight),
                Speed: Chance.Looks.Range(190f, 340f),
                Tumble: Chance.Looks.Range(2.5f, 6f)));
        }

        Companion.Tie(confetti.Owner, page.Owner.Require<Canvas>());
    }

    protected override void OnUpdate()
    {
        foreach (Scrap scrap in scraps)
        {
            // The remainder sends a scrap back to the top after 2000 units. Its centre runs from
            // 1000 to -1000, just outside a page 1920 high, so the jump is not seen.
            float fallen = (float)((scrap.Start + scrap.Speed * Time.UnscaledNow) % FallHeight);
            float turn = scrap.Start + scrap.Tumble * fallen / scrap.Speed;
            scrap.Paper.LocalPosition = new Vector3(scrap.X + SwayWidth * MathF.Sin(turn / 2), FallHeight / 2 - fallen, 0);
            scrap.Paper.LocalRotation = Rotations.Euler(0, 0, float.RadiansToDegrees(turn / 3));
            scrap.Paper.LocalScale = new Vector3(1, 0.25f + 0.75f * Math.Abs(MathF.Cos(turn)), 1);
        }
    }

    private readonly record struct Scrap(Transform Paper, float X, float Start, float Speed, float Tumble);
}
