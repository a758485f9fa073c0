namespace PaleTide.Game.Weapons;

/// <summary>What is seen at the far end of anyone's shot.</summary>
public static class Impacts
{
    /// <summary>Blood from a wound, or what the enemy is made of if it has none.</summary>
    public static void CreateWound(in Contact hit, Enemy enemy) =>
        CreateWound(hit.Point, Rotations.Look(hit.Normal), enemy);

    public static void CreateWound(Vector3 position, Quaternion rotation, Enemy enemy)
    {
        if (enemy.Substance is { } substance)
            CreateBulletVFX(position, rotation, substance);
        else
            ObjectPooler.Current.BloodVFXs.Show(position, rotation);
    }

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
