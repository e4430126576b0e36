/*
 * Draws a trunk, limbs and boxy fists in the caller's colours, then returns the same figure so
 * that further details can be chained on.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The body that the three giants share.</summary>
internal static class Brutes
{

    public static Figure Brute(this Figure figure, Color skin, Color chest, Color trousers, Color fists)
    {
        Pen trunk = figure.Body.Scale(1, 1, 0.74f);
        trunk.Paint(trousers).Tube(8, (0, 0.36f), (0.44f, 0.42f), (0.5f, 0.7f));
        // Starts at 0.68, below the trousers' top at 0.7, so the waist shows no gap.
        trunk.Fade(chest.Darker(), chest).Tube(8, (0.5f, 0.68f), (0.68f, 1.2f), (0.56f, 1.52f), (0, 1.66f));
        figure.Legs(trousers, skin.Darker(0.15f)).Arms(skin, skin);
        figure.Palms.Paint(fists).Box(0.48f, 0.46f, 0.46f, 0.11f);
        return figure;
    }
}
