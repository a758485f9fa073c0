/*
 * Lays out the capsules that stand for the head, torso, arms and legs of a human figure, each tied
 * to a bone and measured in that bone's own frame, so that it follows the pose.
 */
using PaleTide.Content.Models.Figures.Rigging;

namespace PaleTide.Content.Models.Figures;

/// <summary>A capsule between two points of a bone's frame, in centimetres.</summary>
internal readonly record struct ZoneShape(BodyPart Part, Bone Bone, Vector3 From, Vector3 To, float Radius)
{
    /// <summary>
    /// Only the spine capsule takes the waist radius. Limb capsules run down -Y from the joint, and
    /// the radius extends both ends: a thigh's reaches 38 + 9.5 = 47.5 below it.
    /// </summary>
    public static ZoneShape[] Human(float waist = 16) =>
        [
            new(BodyPart.Head, Bone.Head, V(0, 0, 4), V(0, 7, 2), 12.5f),
            new(BodyPart.Torso, Bone.Chest, V(-9, 10, 0), V(9, 10, 0), 15),
            new(BodyPart.Torso, Bone.Spine, V(0, -12, 1), V(0, 12, 1), waist),
            new(BodyPart.LeftArm, Bone.ForearmL, V(0, 8, 0), V(0, -36, 0), 7.5f),
            new(BodyPart.RightArm, Bone.ForearmR, V(0, 8, 0), V(0, -36, 0), 7.5f),
            new(BodyPart.Leg, Bone.ThighL, V(0, -8, 0), V(0, -38, 0), 9.5f),
            new(BodyPart.Leg, Bone.ThighR, V(0, -8, 0), V(0, -38, 0), 9.5f),
            new(BodyPart.Leg, Bone.ShinL, V(0, -4, 0), V(0, -44, 2), 8),
            new(BodyPart.Leg, Bone.ShinR, V(0, -4, 0), V(0, -44, 2), 8),
        ];
}
