using Lumora.Core.Runtime.Singleton;

/// <summary>Holds the particle effects that belong to the interface.</summary>
public sealed class UIParticleController : Singleton<UIParticleController>
{
    public ParticleSystem? cupEffect;
    public ParticleSystem? goldEffect;

    public override void Init()
    {
    }
}
