namespace PaleTide.Game.Weapons;

/// <summary>What is seen at the far end of anyone's shot.</summary>
public static class Impacts
{
    public static void CreateBlood(in Contact hit) =>
        ObjectPooler.Current.BloodVFXs.Show(hit.Point, Rotations.Look(hit.Normal));

    /// <summary>Raises dust, splinters or spray, if what was hit says what it is made of.</summary>
    public static void CreateBulletVFX(in Contact hit)
    {
        if (hit.Object.Find<Interactable>() is { } scenery)
            CreateBulletVFX(hit.Point, Rotations.Look(hit.Normal), scenery.Type);
    }

    public static void CreateBulletVFX(Vector3 position, Quaternion rotation, Surface surface)
    {
        var pools = ObjectPooler.Current;
        var pool = surface switch
        {
            Surface.Concrete or Surface.Metal => pools.ConcreteVFXs,
            Surface.Sand => pools.SandVFXs,
            Surface.Snow => pools.SnowVFXs,
            Surface.Wood => pools.WoodVFXs,
            Surface.Dirt => pools.DirtVFXs,
            Surface.Water => pools.WaterSplashSmallVFXs,
            _ => null,
        };
        pool?.Show(position, rotation);
    }
}
