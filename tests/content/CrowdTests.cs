/*
 * Checks that members of a crowd push each other only while they overlap and are present.
 */
using Hollowgate.Content.Characters;

namespace Hollowgate.Tests.ContentTests;

public class CrowdTests
{
    [Fact]
    public void OnlyThoseWhoArePresentAndTooCloseShove()
    {
        var crowd = new Crowd();
        int small = crowd.Join(Vector3.Zero, radius: 0.5f);
        // Forty more members, 5 apart, stay out of reach of radii that add up to 1.
        for (int i = 1; i <= 40; i++)
            crowd.Join(new Vector3(0, 0, 5 * i), radius: 0.5f);
        Assert.Equal(Vector3.Zero, crowd.ShoveOn(small));

        int giant = crowd.Join(new Vector3(1, 0, 0), radius: 1);
        Assert.True(crowd.ShoveOn(giant).X > 0);
        // The smaller one is pushed the opposite way and twice as hard, matching radii of 0.5 and
        // 1.
        Assert.Equal(-2 * crowd.ShoveOn(giant).X, crowd.ShoveOn(small).X, 0.001f);

        crowd.Leave(giant);
        Assert.Equal(Vector3.Zero, crowd.ShoveOn(small));
    }
}
