using Hollowgate.Content.Effects;
using Hollowgate.Content.Props;
using Orvane;
using static Hollowgate.Content.Battlefield.FieldLayout;
using Barrier = Orvane.Barrier;

namespace Hollowgate.Content.Battlefield;

/// <summary>The barrier: the box that takes the blows, its health bar, and the pieces that it is seen to be made of.</summary>
internal static class BarrierBuilder
{
    private static readonly Vector2 BarSize = new(6.4f, 0.22f);

    public static Barrier AddTo(SceneObject map)
    {
        SceneObject root = map.AddChild("Barrier").OnLayer(FieldLayers.Barrier);
        var size = new Vector3(StreetWidth, BarrierHeight, BarrierDepth);
        root.Add(new BoxCollider { Center = Vectors.Up * size / 2, Size = size });

        // Along the barrier's top, clear of most heads. A soldier who steps right up stands in front of it.
        SceneObject board = root.AddBillboard("Health", new Vector3(0, BarrierHeight + 0.15f, -BarrierDepth / 4));
        SpriteRenderer fill = board.AddBar(Vector2.Zero, Barrier.BarSize, BarSize, Color.White);
        board.AddIcon(FieldPictures.Shield, new Vector2(-BarSize.X / 2 - 0.12f, 0), 0.6f);
        foreach (SpriteRenderer part in board.GetAllInChildren<SpriteRenderer>())
            part.OnTop = false;

        Barrier barrier = root.Add(new Barrier { fillObj = board, fill = fill });
        ParticleSystem collapse = Explosion.Collapse(StreetWidth - 1);
        root.AddChild(collapse.Owner);
        root.Add(new BarrierReactions { Barrier = barrier, Collapse = collapse });
        return barrier;
    }

    public static List<BarrierPiece> AddPiecesTo(SceneObject map)
    {
        SceneObject root = map.AddChild("Barrier Pieces");
        List<BarrierPiece> pieces = [];
        foreach (BarrierPieceModel piece in BarrierPieces.Build())
        {
            SceneObject model = root.AddChild(piece.Model).OnLayer(FieldLayers.Debris);
            model.Add(new BoxCollider { Size = piece.Size });
            model.Add<RestingBody>();
            pieces.Add(model.Add(new BarrierPiece { rb = model.Add(new RigidBody { IsKinematic = true, UseGravity = false }) }));
        }

        return pieces;
    }
}
