namespace Orvane;

/// <summary>Lets the first finger pick a loaded soldier off its platform, carry it over the field and drop it.</summary>
public sealed class SoldierDropDrag : Component
{
    private const float PutBackSeconds = 0.25f;

    private Soldier soldier = null!;
    private Camera cam = null!;

    /// <summary>From the point under the finger to the soldier, so that picking it up does not make it jump.</summary>
    private Vector3 offset;
    private Plane dragPlane;

    private bool CanBePickedUp =>
        GameController.Instance.gameState == GameState.InGame
        && soldier.currentState is not (SoldierReturningState or SoldierFightingState)
        && soldier.currentAmmo >= 1;

    protected override void OnWake() => soldier = Owner.Require<Soldier>();

    protected override void OnEnable()
    {
        cam = Camera.Main!;
        dragPlane = new Plane(Vectors.Up, -Transform.Position.Y);
    }

    protected override void OnUpdate() => HandleTouchDrag();

    private void HandleTouchDrag()
    {
        if (Input.TouchCount == 0)
            return;

        Touch touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                TryStartDrag(touch.Position);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                ContinueDrag(touch.Position);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                EndDrag();
                break;
        }
    }

    private void TryStartDrag(Vector2 screenPos)
    {
        if (FieldTouch.IsOverInterface || !CanBePickedUp || !FieldTouch.Hits(Owner, cam, screenPos))
            return;
        if (PointUnder(screenPos) is not { } point)
            return;

        offset = Transform.Position - point;
        soldier.isDragging = true;
        soldier.charging = false;
        soldier.ShowDropGuides(true);
        soldier.platform?.FillObj.SetActive(false);
    }

    private void ContinueDrag(Vector2 screenPos)
    {
        // An ad break may pause the game in mid-drag. No contacts are reported then, so a move would not be judged.
        if (!soldier.isDragging || Time.Delta == 0 || PointUnder(screenPos) is not { } point)
            return;

        soldier.underFoot.SetSprite(soldier.insideAllowedArea);
        Transform.Position = point + offset;
    }

    private void EndDrag()
    {
        if (!soldier.isDragging)
            return;

        soldier.isDragging = false;
        soldier.ShowDropGuides(false);
        if (soldier.insideAllowedArea)
        {
            soldier.ChangeState(new SoldierFightingState());
        }
        else
        {
            Transform.TweenPosition(soldier.startPoint.Position, PutBackSeconds).WithId(soldier.MoveId);
            soldier.ChangeState(new SoldierChargingState());
        }
    }

    private Vector3? PointUnder(Vector2 screenPos)
    {
        Ray ray = cam.RayThrough(screenPos);
        return ray.Meets(dragPlane, out float distance) ? ray.PointAt(distance) : null;
    }
}
