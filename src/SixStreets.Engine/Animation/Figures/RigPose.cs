using System.Runtime.InteropServices;
using SkiaSharp;

namespace SixStreets.Engine.Animation;

/// <summary>Where a rig's bones are and what its slots show, at one moment.</summary>
sealed class RigPose(Rig rig)
{
    const int Channels = (int)BoneChannel.Tall + 1;

    readonly float[] values = new float[rig.Bones.Count * Channels];
    readonly int[] pictures = new int[rig.Slots.Count];
    readonly Matrix3x2[] placed = new Matrix3x2[rig.Bones.Count];
    bool mirrored;

    /// <summary>Takes a clip's pose at a share of its length, or the rig's rest pose when there is no clip.</summary>
    public void Sample(RigClip? clip, float at)
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = (BoneChannel)(i % Channels) is BoneChannel.Wide or BoneChannel.Tall ? 1 : 0;
        for (int i = 0; i < pictures.Length; i++)
            pictures[i] = rig.Slots[i].Picture;
        mirrored = clip?.Mirrored ?? false;
        if (clip == null)
            return;

        foreach (var track in clip.BoneTracks)
            values[track.Bone * Channels + (int)track.Channel] = track.ValueAt(at);
        foreach (var track in clip.SlotTracks)
            pictures[track.Slot] = track.PictureAt(at);
    }

    /// <summary>Moves the bones part of the way to another pose. A figure that turns round does so at once.</summary>
    public void BlendToward(RigPose other, float share)
    {
        if (other.mirrored != mirrored)
            return;
        for (int i = 0; i < values.Length; i++)
            values[i] = float.Lerp(values[i], other.values[i], share);
    }

    public void Blink() => pictures.AsSpan().Replace(rig.Blink.Open, rig.Blink.Shut);

    /// <summary>Draws with the feet at the origin of a canvas whose y runs down. No tint means shapes, not bitmaps.</summary>
    public void Draw(SKCanvas canvas, RigSkin skin, Color? tint)
    {
        PlaceBones();
        for (int i = 0; i < pictures.Length; i++)
        {
            if (pictures[i] == Rig.Nothing || skin[pictures[i]] is not var (sprite, corner))
                continue;

            var m = Matrix3x2.CreateTranslation(corner) * placed[rig.Slots[i].Bone];
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            if (tint is { } colour)
                sprite.Draw(canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y), colour);
            else
                sprite.Paint(canvas);
            canvas.Restore();
        }
    }

    void PlaceBones()
    {
        var facing = Matrix3x2.CreateScale(mirrored ? -1 : 1, 1);
        var poses = MemoryMarshal.Cast<float, BonePose>(values);
        for (int i = 0; i < placed.Length; i++)
        {
            var (bone, pose) = (rig.Bones[i], poses[i]);
            var local = Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Turn));
            local.Translation = bone.Offset + pose.Shift;
            placed[i] = local * (bone.Parent < 0 ? facing : placed[bone.Parent]);
        }
    }

    /// <summary>A bone's values, in the order of <see cref="BoneChannel"/>.</summary>
    readonly record struct BonePose(Vector2 Shift, float Turn, Vector2 Scale);
}
