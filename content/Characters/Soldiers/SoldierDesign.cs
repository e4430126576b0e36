namespace Hollowgate.Content.Characters;

/// <summary>A kind of soldier. The battle shows it from behind, so its headgear, pack and weapon have to carry it.</summary>
/// <param name="weaponLength">From the grip to where a shot leaves.</param>
internal abstract class SoldierDesign(Hold hold, float weaponLength) : CharacterDesign
{
    public Vector3 Muzzle => hold.Aim.Grip + new Vector3(0, Gear.Bore, weaponLength) * Gear.Oversize;

    // Seen from above and behind, a full-sized head would hide the shoulders and the pack.
    protected const float HeadSize = 0.86f;

    public override Physique Physique { get; } = Physique.Ordinary with { HeadSize = HeadSize };

    // There are ten of them at most, and the shop shows them close up.
    protected override int Roundness => 8;

    protected override AnimatorController BuildController() => new SoldierClips(Physique, hold).BuildController();
}
