namespace SixStreets.Engine.Animation;

/// <summary>What a track moves: units right and down, degrees clockwise, and scale across and along.</summary>
enum BoneChannel { X, Y, Turn, Wide, Tall }

/// <summary>A value at a share of the clip, from 0 to 1.</summary>
readonly record struct RigKey(float At, float Value);

/// <summary>One channel of one bone, eased in and out from key to key.</summary>
sealed record BoneTrack(int Bone, BoneChannel Channel, RigKey[] Keys)
{
    public float ValueAt(float at)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].At <= at)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        float t = (at - from.At) / (to.At - from.At);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    }
}

/// <summary>The pictures that one slot shows in turn.</summary>
sealed record SlotTrack(int Slot, (float At, int Picture)[] Keys)
{
    public int PictureAt(float at)
    {
        int last = Keys.Length - 1;
        while (last > 0 && Keys[last].At > at)
            last--;
        return Keys[last].Picture;
    }
}

/// <summary>A named movement. Of two tracks for one thing the later holds, so a clip overrides its source.</summary>
sealed record RigClip(string Name, float Length, List<BoneTrack> BoneTracks, List<SlotTrack> SlotTracks, bool Mirrored = false);
