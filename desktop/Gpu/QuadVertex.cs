namespace Hollowgate.Desktop.Gpu;

/// <summary>A corner of a quad. The colour is premultiplied; the meaning of the coordinates' z depends on the brush.</summary>
internal readonly record struct QuadVertex(Vector3 Position, Vector3 Coordinates, Vector4 Color);
