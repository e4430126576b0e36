using Hollowgate.Engine.UI;

namespace Hollowgate.Content.Interface;

/// <summary>Makes a child of a bar hop along at the end of its fill, and on the spot while the bar waits.</summary>
public sealed class BarRunner : Component
{
    private const float HopsPerSecond = 2.6f;
    private const float HopHeight = 18;
    private const float SwayDegrees = 9;

    public Image Bar { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        Rect bar = Bar.RectTransform.Rect;
        float stride = (float)Math.Sin(Math.PI * HopsPerSecond * Time.UnscaledNow);
        Transform.LocalPosition = new Vector3(bar.Min.X + bar.Width * Bar.FillAmount, HopHeight * Math.Abs(stride), 0);
        Transform.LocalRotation = Rotations.Euler(0, 0, SwayDegrees * stride);
    }
}
