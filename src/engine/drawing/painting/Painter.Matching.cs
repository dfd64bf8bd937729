using System.Runtime.InteropServices;

namespace Brimlet.Engine;

// Which command of the last frame each of this frame's is, so that only those that differ are painted again.
public sealed partial class Painter
{
    /// <summary>
    /// Lists that differ somewhere usually share their beginning and end. In between, commands are paired in order, and where
    /// some came or went, as a caret that blinks, the run of them is put where the fewest pairs then differ: each pair that
    /// differs and each command left without one counts, and the rest are painted as they were.
    /// </summary>
    /// <remarks>
    /// Pairs kept in order leave the commands that touch a pixel outside the damage in the same order as before, so the pixel
    /// comes out the same.
    /// </remarks>
    private void FindChanges()
    {
        var now = CollectionsMarshal.AsSpan(_planned);
        var before = CollectionsMarshal.AsSpan(_earlier);
        var shorter = Math.Min(now.Length, before.Length);
        var start = 0;
        while (start < shorter && now[start].PaintsLike(before[start]))
        {
            start++;
        }

        var end = 0;
        while (end < shorter - start && now[^(end + 1)].PaintsLike(before[^(end + 1)]))
        {
            end++;
        }

        now = now[start..^end];
        before = before[start..^end];
        var paired = Math.Min(now.Length, before.Length);
        var (cameAt, came, went) = (RunAt(now, before), now.Length - paired, before.Length - paired);
        for (var i = 0; i < paired; i++)
        {
            var (j, k) = i < cameAt ? (i, i) : (i + came, i + went);
            if (!now[j].PaintsLike(before[k]))
            {
                AddDamage(_planned, _covers, start + j);
                AddDamage(_earlier, _earlierCovers, start + k);
            }
        }

        for (var i = cameAt; i < cameAt + came; i++)
        {
            AddDamage(_planned, _covers, start + i);
        }

        for (var i = cameAt; i < cameAt + went; i++)
        {
            AddDamage(_earlier, _earlierCovers, start + i);
        }
    }

    /// <summary>
    /// Where, in lists of different lengths, the commands that came or went are taken to be: the first place at which the
    /// fewest pairs differ, pairing those before it from the beginning and those after it from the end.
    /// </summary>
    private static int RunAt(ReadOnlySpan<Planned> now, ReadOnlySpan<Planned> before)
    {
        var paired = Math.Min(now.Length, before.Length);
        var (came, went) = (now.Length - paired, before.Length - paired);
        if (came == went)
        {
            return paired;
        }

        var differ = 0;
        for (var i = 0; i < paired; i++)
        {
            differ += now[i + came].PaintsLike(before[i + went]) ? 0 : 1;
        }

        var (best, fewest) = (0, differ);
        for (var i = 0; i < paired; i++)
        {
            // Moving the run past pair i pairs it from the beginning rather than from the end.
            differ += (now[i].PaintsLike(before[i]) ? 0 : 1) - (now[i + came].PaintsLike(before[i + went]) ? 0 : 1);
            if (differ < fewest)
            {
                (best, fewest) = (i + 1, differ);
            }
        }

        return best;
    }
}
