/*
 * Builds people with PersonModel.Build in a running "Sandbox" scene and checks their stance, part
 * count, joints and seeded looks. Each test case gets its own host, started in the constructor and
 * ended by Dispose. PersonLimbs gives the transforms that the tests measure and turn, with +z as
 * the way the person faces and −x as the left side.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art.People;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Content.Art.People;

public sealed class PersonModelTests : IDisposable
{
    private readonly Host host = new(new HostOptions { Scenes = BuildList.Create(), Log = new Log(echoToConsole: false) });

    public PersonModelTests() => Assert.True(host.Start("Sandbox"));

    /// <summary>
    /// Full detail is tried with each hair style listed; simple detail only with long hair and with
    /// none.
    /// </summary>
    public static TheoryData<PersonDetail, HairStyle> Builds => new()
    {
        { PersonDetail.Full, HairStyle.Short },
        { PersonDetail.Full, HairStyle.Long },
        { PersonDetail.Full, HairStyle.Bun },
        { PersonDetail.Full, HairStyle.Cap },
        { PersonDetail.Full, HairStyle.Bald },
        { PersonDetail.Simple, HairStyle.Long },
        { PersonDetail.Simple, HairStyle.Bald },
    };

    [Theory]
    [MemberData(nameof(Builds))]
    public void A_person_stands_on_the_ground_about_as_tall_as_a_person_with_the_face_forward(PersonDetail detail, HairStyle hair)
    {
        // The seed is fixed and only the hair is replaced, so the rows differ in nothing but hair
        // and detail.
        PersonLook look = PersonLook.FromSeed(3) with { HairStyle = hair };
        PersonLimbs limbs = PersonModel.Build(host.CreateObject("Person").Transform, look, detail);

        List<MeshRenderer> parts = limbs.Figure.Object.GetAllInChildren<MeshRenderer>();
        // The lowest underside of any part, its centre less half its mesh height, must be at y = 0
        // to two decimals. The sum ignores rotation and takes the mesh as upright.
        Assert.Equal(0f, parts.Min(p => p.Transform.Position.Y - (p.Mesh.Size.Y / 2f)), 2);
        // The top is measured over all parts, hair or cap included, so a taller hair style can
        // push a person out of this range.
        Assert.InRange(parts.Max(p => p.Transform.Position.Y + (p.Mesh.Size.Y / 2f)), 1.7f, 1.85f);

        // The eyes look the way the shoes point, from a head over the shoulders.
        Transform eye = limbs.Head.Find("EyeL")!;
        Assert.True(eye.Position.Z > 0.08f && limbs.LeftLeg.Find("ShoeL")!.Position.Z > 0f);
        Assert.True(eye.Position.Y > limbs.LeftArm.Position.Y + 0.2f);
        Assert.True(limbs.LeftArm.Position.X < 0f && limbs.RightArm.Position.X > 0f, "the left arm is on −x");
    }

    [Fact]
    public void A_simple_person_costs_about_half_the_draws_of_a_full_one()
    {
        // The number of mesh renderers stands for the number of draws.
        int Draws(PersonDetail detail) =>
            PersonModel.Build(host.CreateObject(detail.ToString()).Transform, PersonLook.FromSeed(1) with { HairStyle = HairStyle.Long }, detail)
                .Figure.Object.GetAllInChildren<MeshRenderer>().Count;

        // Integer arithmetic sets the limit: a full person of 30 parts allows a simple one 30 * 2
        // / 3 + 1 = 21. The lower bound of 1 rejects a figure with no parts.
        Assert.InRange(Draws(PersonDetail.Simple), 1, (Draws(PersonDetail.Full) * 2 / 3) + 1);
    }

    [Fact]
    public void Limbs_swing_about_their_joints_without_moving_the_rest()
    {
        PersonLimbs limbs = PersonModel.Build(host.CreateObject("Walker").Transform, PersonLook.FromSeed(2));
        Transform leftShoe = limbs.LeftLeg.Find("ShoeL")!;
        Transform rightShoe = limbs.RightLeg.Find("ShoeR")!;
        Transform hand = limbs.RightArm.Find("HandR")!;
        // Vector3 is a value type, so these positions are snapshots that stay put while the
        // transforms move.
        Vector3 hip = limbs.LeftLeg.Position;
        Vector3 rightShoeBefore = rightShoe.Position;
        Vector3 handBefore = hand.Position;
        float reach = Vector3.Distance(hip, leftShoe.Position);

        // A stride: the left leg forward, the right arm back.
        limbs.LeftLeg.LocalRotation = Rotations.Euler(new Vector3(-30f, 0f, 0f));
        limbs.RightArm.LocalRotation = Rotations.Euler(new Vector3(30f, 0f, 5f));

        // Turning by −30° about x carries a point below the hip forward and up: one 0.8 straight
        // below it ends 0.8 · sin 30° = 0.4 in front.
        Assert.True(leftShoe.Position.Z > 0.3f && leftShoe.Position.Y > 0.1f, $"the swung foot is at {leftShoe.Position}");
        // A turn about the hip keeps the foot's distance from it; a changed reach would mean that
        // the pivot is not at the joint.
        Assert.Equal(reach, Vector3.Distance(hip, leftShoe.Position), 3);
        Assert.Equal(rightShoeBefore, rightShoe.Position);
        Assert.True(hand.Position.Z < handBefore.Z - 0.2f, $"the swung hand is at {hand.Position}");
        Assert.Equal(hip, limbs.LeftLeg.Position);
    }

    [Fact]
    public void A_seed_gives_the_same_look_each_time_and_a_crowd_of_seeds_varies()
    {
        Assert.Equal(PersonLook.FromSeed(41), PersonLook.FromSeed(41));

        PersonLook[] crowd = [.. Enumerable.Range(0, 30).Select(PersonLook.FromSeed)];
        // Thirty seeds must between them bring up every hair style, so adding a style to the enum
        // raises the number expected here.
        Assert.Equal(Enum.GetValues<HairStyle>().Length, crowd.Select(l => l.HairStyle).Distinct().Count());
        Assert.True(crowd.Select(l => l.Top).Distinct().Count() >= 7, "tops repeat too often");
        Assert.True(crowd.Select(l => l.Skin).Distinct().Count() >= 4, "skins repeat too often");
        // Zipping the crowd with itself shifted by one gives 29 neighbouring pairs, of which at
        // most 5 may share a top.
        Assert.True(crowd.Zip(crowd.Skip(1)).Count(p => p.First.Top == p.Second.Top) <= 5, "neighbouring seeds look alike");
    }

    public void Dispose() => host.Dispose();
}
