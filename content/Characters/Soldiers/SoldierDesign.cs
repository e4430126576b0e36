namespace Hollowgate.Content.Characters;

/// <summary>A kind of soldier. The battle shows it from behind, so its headgear, pack and weapon have to carry it.</summary>
/// <param name="weaponLength">From the grip to where a shot leaves.</param>
internal abstract class SoldierDesign(Hold hold, float weaponLength) : CharacterDesign
{
    public Vector3 Muzzle => hold.Aim.Grip + new Vector3(0, Gear.Bore, weaponLength);

    protected override AnimatorController BuildController() => new SoldierClips(Physique, hold).BuildController();
}
