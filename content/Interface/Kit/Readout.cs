using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>Keeps a label showing a number from the player's profile, for a page that covers the coin bar.</summary>
public sealed class Readout : Component
{
    private int? shown;

    public Label Label { get; set; } = null!;

    public Func<PlayerProfiles, int> Read { get; set; } = null!;

    public static void Attach(Label label, Func<PlayerProfiles, int> read) =>
        label.Popping().Owner.Add(new Readout { Label = label, Read = read });

    protected override void OnUpdate()
    {
        int number = Read(GameManager.Instance.PlayerProfile);
        if (number == shown)
            return;

        shown = number;
        Label.Text = number.ToString();
    }
}
