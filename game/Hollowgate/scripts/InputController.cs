using Orvane;

/// <summary>Turns the shop's model with every finger that moves over it.</summary>
public sealed class InputController : Component
{
    private const float PixelsPerDegree = 1.5f;

    protected override void OnEnable() => Input.FingerUpdated += OnFingerUpdated;

    protected override void OnDisable() => Input.FingerUpdated -= OnFingerUpdated;

    private void OnFingerUpdated(Touch finger)
    {
        if (UIMainManager.Instance.shopSoldierPanel.mouseOverPlayer.IsOver)
            GameController.Instance.modelSoldierPreview.Rotate(finger.Delta.X / PixelsPerDegree);
    }
}
