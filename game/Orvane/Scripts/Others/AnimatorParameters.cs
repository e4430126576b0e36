/// <summary>The ids of the switches that the zombie and soldier states set on their animators.</summary>
public static class AnimatorParameters
{
    public static readonly int ZOM_RUN = Animator.ParameterId("ZomRun");
    public static readonly int ZOM_DIE = Animator.ParameterId("ZomDie");
    public static readonly int ZOM_ATTACK = Animator.ParameterId("ZomAttack");
    public static readonly int IDLE = Animator.ParameterId("Idle");
    public static readonly int RUN = Animator.ParameterId("Run");
    public static readonly int ATTACK = Animator.ParameterId("Attack");
}
