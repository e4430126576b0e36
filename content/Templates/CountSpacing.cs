using Orvane;

namespace Hollowgate.Content.Templates;

/// <summary>
/// Keeps the soldiers' ammunition counts apart on screen. Soldiers may stand close together on the drop area, and their
/// counts would then run into one number; those too close side by side are spread apart. Looks only.
/// </summary>
[ExecutionOrder(AfterFigures)]
internal sealed class CountSpacing : Component
{
    // The figures place their counts afresh in every frame, and first.
    private const int AfterFigures = 1;

    // Of the font size. No digit of the typeface is wider than this, and its height is that of a capital.
    private const float DigitWidth = 0.7f, DigitHeight = 0.73f;

    // Of the font size, between the outlines of two counts: a space is a quarter, and two counts that far apart still read
    // as one number. Counts one above the other need less.
    private const float SideGap = 1, RowGap = 0.3f;

    private readonly List<WorldText> counts = [];
    private readonly List<float> depths = [];
    private CountBox[] boxes = [];

    public MapController Map { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        Matrix4x4 view = camera.View;
        counts.Clear();
        depths.Clear();
        if (boxes.Length < Map.allPlatforms.Count)
            boxes = new CountBox[Map.allPlatforms.Count];

        foreach (Platform platform in Map.allPlatforms)
        {
            if (platform.soldier?.tAmmo is not { Owner.IsActive: true } count)
                continue;

            Vector3 seen = Vector3.Transform(count.Transform.Position, view);
            if (seen.Z <= 0)
                continue;

            // In sizes seen from the camera, which are the same at any size of window.
            float size = count.Size / seen.Z, outline = 2 * count.OutlineWidth;
            boxes[counts.Count] = new CountBox(
                seen.X / seen.Z,
                seen.Y / seen.Z,
                size * (count.Text.Length * DigitWidth + outline + SideGap) / 2,
                size * (DigitHeight + outline + RowGap) / 2);
            counts.Add(count);
            depths.Add(seen.Z);
        }

        Span<CountBox> wanted = stackalloc CountBox[counts.Count];
        boxes.AsSpan(0, counts.Count).CopyTo(wanted);
        CountLayout.Spread(boxes.AsSpan(0, counts.Count));

        // A count's board faces the camera, so its x is the screen's right.
        for (int i = 0; i < counts.Count; i++)
        {
            if (boxes[i].X != wanted[i].X)
                counts[i].Transform.LocalPosition += new Vector3((boxes[i].X - wanted[i].X) * depths[i], 0, 0);
        }
    }
}
