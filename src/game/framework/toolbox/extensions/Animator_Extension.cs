namespace AnimatorExtension;

public static class Animator_Extension
{
    /// <summary>Whether the current clip has played through and, if a name is given, is that clip.</summary>
    public static bool IsFinished(this Animator? animator, string? stateName = null) =>
        animator is null || (animator.NormalizedTime >= 1 && (string.IsNullOrEmpty(stateName) || animator.Current?.Name == stateName));

    public static IEnumerator<Wait> WaitForFinish(this Animator? animator)
    {
        while (!animator.IsFinished())
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>Waits for the clip to begin, and then for it to play through or be replaced.</summary>
    public static IEnumerator<Wait> WaitForFinish(this Animator? animator, string stateName)
    {
        while (animator is not null && animator.Current?.Name != stateName)
        {
            yield return Wait.Frame;
        }

        while (!animator.IsFinished() && animator?.Current?.Name == stateName)
        {
            yield return Wait.Frame;
        }
    }
}
