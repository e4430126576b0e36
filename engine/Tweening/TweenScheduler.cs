/*
 * Advance steps the listed tweens, then drops those that have ended or that a sequence now moves.
 */
namespace Hollowgate.Engine;

/// <summary>Advances the tweens and delayed calls, in the order in which they were made.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// Kill only marks tweens, so a callback may call it while Advance walks the list.
    /// </summary>
    public void Kill(string id, EngineObject? target)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Id == id && (target is null || tween.IsFor(target)))
                tween.Kill();
        }
    }

    public void Advance()
    {
        // Callbacks may append tweens mid-walk, hence the index; MadeInFrame never falls along the
        // list, so the first tween from this frame ends the walk.
        for (int i = 0; i < tweens.Count && tweens[i].MadeInFrame < Time.Frame; i++)
        {
            try
            {
                if (!tweens[i].IsInSequence)
                    tweens[i].Advance();
            }
            catch (Exception error)
            {
                tweens[i].Kill();
                Errors.Report(error);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}
