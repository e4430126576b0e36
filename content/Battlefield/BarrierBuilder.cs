using Hollowgate.Content.Props;
using Orvane;
using static Hollowgate.Content.Battlefield.FieldLayout;
using Barrier = Orvane.Barrier;

namespace Hollowgate.Content.Battlefield;

/// <summary>The barrier: the box that takes the blows, its health bar, and the pieces that it is seen to be made of.</summary>
internal static class BarrierBuilder
{
    private const float BarScale = 1.7f;
    private static readonly Color BarColor = Color.Hex(0x5FDB4A);

    public static Barrier AddTo(SceneObject map)
    {
        SceneObject root = map.AddChild("Barrier").OnLayer(FieldLayers.Barrier);
        var size = new Vector3(StreetWidth, BarrierHeight, BarrierDepth);
        root.Add(new BoxCollider { Center = Vectors.Up * size / 2, Size = size });
        SceneObject board = root.AddBillboard("Health", new Vector3(0, BarrierHeight * 0.6f, -BarrierDepth / 2));
        return root.Add(new Barrier
        {
            fillObj = board,
            fill = board.AddBar(Vector2.Zero, Barrier.BarSize, Barrier.BarSize * BarScale, BarColor),
        });
    }

    public static List<BarrierPiece> AddPiecesTo(SceneObject map)
    {
        SceneObject root = map.AddChild("Barrier Pieces");
        List<BarrierPiece> pieces = [];
        foreach (BarrierPieceModel piece in BarrierPieces.Build())
        {
            SceneObject model = root.AddChild(piece.Model).OnLayer(FieldLayers.Debris);
            model.Add(new BoxCollider { Size = piece.Size });
            pieces.Add(model.Add(new BarrierPiece { rb = model.Add(new RigidBody { IsKinematic = true, UseGravity = false }) }));
        }

        return pieces;
    }
}
