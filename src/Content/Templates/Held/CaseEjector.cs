using PaleTide.Content.Models.Hands;

namespace PaleTide.Content.Templates.Held;

/// <summary>
/// Throws spent cases from its object. They are out of sight in a moment, so they fly in its own space. They pass a hand's
/// breadth from the eye, so they take the fine model once it is made: the coarse one draws a case square.
/// </summary>
internal sealed class CaseEjector : Behaviour
{
    private const int Cases = 4;
    private const float Flight = 0.42f;

    private readonly (SceneObject Object, float Age, Vector3 Velocity)[] cases = new (SceneObject, float, Vector3)[
        Cases
    ];
    private readonly ModelRenderer[] renderers = new ModelRenderer[Cases];
    private readonly HeldDesign look;
    private int thrown;

    private CaseEjector(SceneObject port, HeldDesign look)
    {
        this.look = look;
        for (int i = 0; i < Cases; i++)
        {
            var spent = cases[i].Object = port.AddChild("Case");
            renderers[i] = look.AddTo(spent);
            renderers[i].IsFirstPerson = true;
            spent.SetActive(false);
        }
    }

    public static CaseEjector AddTo(SceneObject port, HeldDesign look) => port.Add(new CaseEjector(port, look));

    public void Eject()
    {
        if (renderers[0].Model != look.Fine && World.Application.Assets?.TryGet(look.Fine) is not null)
        {
            foreach (var renderer in renderers)
                renderer.Model = look.Fine;
        }
        float scatter = Fract(++thrown * 0.618f);
        ref var spent = ref cases[thrown % Cases];
        (spent.Age, spent.Velocity) = (0, V(0.9 + scatter * 0.5, 1.35 - scatter * 0.4, 0.15));
        spent.Object.SetActive(true);
    }

    protected override void OnEnable()
    {
        foreach (var spent in cases)
            spent.Object.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        foreach (ref var spent in cases.AsSpan())
        {
            if (!spent.Object.IsActiveSelf)
                continue;
            float age = spent.Age += Clock.DeltaTime;
            spent.Object.LocalPosition = spent.Velocity * age - Up * (4.9f * age * age);
            spent.Object.LocalEulerAngles = spent.Velocity * (age * 700);
            spent.Object.SetActive(age < Flight);
        }
    }
}
