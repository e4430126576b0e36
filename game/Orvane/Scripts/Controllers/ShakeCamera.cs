/*
 * Moves its object to a new random offset each frame until the duration is over, then puts it back
 * and calls the end callback. StartShake cancels the shake before it, and OnDestroy cancels the
 * last one, so at most one shake is left uncancelled.
 */
namespace Orvane;

/// <summary>Shakes its object about its local position.</summary>
public sealed class ShakeCamera : Component
{
    private CancellationTokenSource? cts;

    /// <summary>Starts a shake. One that is still running ends where it stands, without its end callback.</summary>
    public void StartShake(float duration, float magnitude, Action? start = null, Action? end = null)
    {
        Cancel();
        cts = new CancellationTokenSource();
        // Copied to a local so that the lambda keeps this shake's token even after Cancel clears
        // the field or a new shake replaces it.
        CancellationToken cancellation = cts.Token;
        Delay.Run(() => Shake(duration, magnitude, start, end, cancellation));
    }

    protected override void OnDestroy() => Cancel();

    private async Task Shake(float duration, float magnitude, Action? start, Action? end, CancellationToken cancellation)
    {
        Vector3 rest = Transform.LocalPosition;
        start?.Invoke();
        float elapsed = 0;
        while (elapsed < duration)
        {
            if (cancellation.IsCancellationRequested)
                return;
            // Measured from rest and not from the last position, so the offsets do not add up and
            // stay within magnitude.
            Transform.LocalPosition = rest + Chance.Looks.InsideUnitSphere() * magnitude;
            elapsed += Time.Delta;
            await Delay.NextFrame(cancellation);
        }

        Transform.LocalPosition = rest;
        end?.Invoke();
    }

    private void Cancel()
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
    }
}
