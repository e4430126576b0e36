namespace Hollowgate.Content.Modelling;

/// <summary>Works out a normal for every corner of a list of triangles.</summary>
internal static class CornerNormals
{
    // The cosine of 80 degrees: a five-sided rod is rounded, the rim of its end is not.
    private const float Crease = 0.17f;

    public static Vector3[] Flat(Vector3[] corners)
    {
        var normals = new Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i += 3)
        {
            var normal = Vector3.Normalize(Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]));
            normals[i] = normals[i + 1] = normals[i + 2] = normal;
        }

        return normals;
    }

    public static Vector3[] Smooth(Vector3[] corners)
    {
        var flat = Flat(corners);
        var normals = new Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var sum = Vector3.Zero;
            for (var other = 0; other < corners.Length; other++)
            {
                if (corners[other] == corners[i] && Vector3.Dot(flat[other], flat[i]) > Crease)
                    sum += flat[other] * AngleAt(corners, other);
            }

            normals[i] = Vector3.Normalize(sum);
        }

        return normals;
    }

    // Weighing by angle makes the result independent of how a quad happens to be split.
    private static float AngleAt(Vector3[] corners, int corner)
    {
        var first = corner - corner % 3;
        var toNext = corners[first + (corner + 1) % 3] - corners[corner];
        var toPrevious = corners[first + (corner + 2) % 3] - corners[corner];
        return MathF.Atan2(Vector3.Cross(toNext, toPrevious).Length(), Vector3.Dot(toNext, toPrevious));
    }
}
