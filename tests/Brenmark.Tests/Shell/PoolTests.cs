/*
 * Runs the object pool in small scenes and checks what it hands out, when it grows and how its
 * single instance lives. WithPool builds a scene whose pool holds the templates a test names, and
 * Take asks for an object and switches it on. Switching on matters, because the pool chooses by
 * inactivity: without it the next request could get the same object again.
 */
namespace Brenmark.Tests.Shell;

public sealed class PoolTests
{
    private static ObjectPooler Pool => ObjectPooler.GetInstance();

    [Fact]
    public void The_pool_hands_out_what_is_inactive_and_grows_only_where_it_may()
    {
        using var host = WithPool(new("Fixed", _ => { }, 1, ShouldExpand: false), new("Growing", _ => { }, 1));
        var (fixedOne, first) = (Take("Fixed")!, Take("Growing")!);

        // The one Fixed object is in use and its template may not expand, so nothing comes back;
        // on the next line the tag differs only in case and matches no template.
        Assert.Null(Take("Fixed"));
        Assert.Null(Take("growing"));
        // The prepared object hangs under the pool's own object, whereas the one made on demand
        // lies at the scene root.
        Assert.Equal((Pool.Object, Scene.Root), (first.Parent, Take("Growing")?.Parent));

        first.SetActive(false);
        // This object is not switched off itself; an inactive parent is enough for the pool to
        // count it as free.
        fixedOne.SetParent(Scene.Root.Child("Hidden").Inactive());
        Assert.Equal((first, fixedOne), (Take("Growing"), Take("Fixed")));
    }

    [Fact]
    public void The_game_has_a_template_for_every_effect_that_it_asks_for()
    {
        string[] tags =
        [
            "MoneyText", "FullText", "FullTextGear", "GearMoneyText", "PrinterMoneyText", "BoneMoneyText", "MuscleMoneyText",
            "CircleTap", "VeinMergeParticle", "OrganUnlockParticle", "Confetti", "FXComplete", "FXCompleteVein",
            "FXOrganTransform", "FXOrganChangeCover", "FXOrganSwitch", "FxPrinterMerge", "FXPrinterActivated",
            "FXPrinterDebris", "CutterEffect", "FxLaserSmoke", "FXSwirl", "FXElectricShock",
        ];
        using var game = TestGame.NewPlayer();

        Assert.Empty(tags.Except(ObjectPooler.GetInstance().ItemsToPool.Select(item => item.Tag)));
    }

    [Fact]
    public void A_particle_effect_returns_by_itself_and_leaves_the_pool_when_destroyed()
    {
        using var host = WithPool(new ObjectPoolItem("Burst", Burst, 1));
        var burst = Take("Burst")!;

        host.WaitUntil(() => !burst.IsActive, withinSeconds: 5);
        Assert.Same(burst, Take("Burst"));

        burst.DestroyNow();
        Assert.Empty(Pool.PooledObjects);

        static void Burst(SceneObject made)
        {
            made.Add(new ParticleEmitter { Effect = [new(ParticleShape.Dot)] });
            made.Add<ParticleBackToPool>();
        }
    }

    [Fact]
    public void A_singleton_is_made_when_missing_outlives_its_duplicate_and_is_gone_at_the_quit()
    {
        using var host = TestHost.WithScene();
        var made = Pool;
        var duplicate = Scene.Root.Child("Second").Add<ObjectPooler>();

        host.Step();
        Assert.Equal((made, "ObjectPooler", false), (Pool, made.Object.Name, duplicate.Exists()));

        host.Quit();
        Assert.Null(Pool);
    }

    private static TestHost WithPool(params ObjectPoolItem[] items) =>
        TestHost.WithScene(root => root.Child("Pool").Add(new ObjectPooler { ItemsToPool = [.. items] }));

    private static SceneObject? Take(string tag)
    {
        var taken = Pool.GetPooledObject(tag);
        taken?.SetActive(true);
        return taken;
    }
}
