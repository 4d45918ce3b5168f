/*
 * Yields one bundle for each pooled object of the street and, last, one bundle with the emote
 * pictures. The templates come as JSON text from the sibling model classes, and Model wraps each
 * under a name mostly taken from the class that uses it. The pictures are painted here by Face.
 * Templates runs the same generator again and keeps only the .json files, with the extension cut
 * off, so a model added to Generate appears there too while the pictures stay out.
 */
using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Panels;

namespace Game.Content.Models;

/// <summary>The street's pooled objects, each in a bundle of its own name, and the emote pictures they show.</summary>
public sealed class ModelBundles : IBundleGenerator
{
    public IEnumerable<BundleSource> Generate()
    {
        // Passed as the dependency of Ai_Emo, whose pictures live in a bundle of their own.
        var emote = new[] { StreetModels.EmoteBundle };
        yield return Model(AIGenerator.BodyName, WarriorModels.Body());
        yield return Model(AIGenerator.MeleeModel, WarriorModels.Melee());
        yield return Model(AIGenerator.ArcherModel, WarriorModels.Archer());
        // The name goes in twice, to the builder and to the bundle; both have to be the same.
        yield return Model("warrior1Base", WarriorModels.Base("warrior1Base"));
        yield return Model("warrior2Base", WarriorModels.Base("warrior2Base"));
        yield return Model(TouchAdMgr.CarName, StreetModels.Carriage());
        yield return Model(TouchAdMgr.RewardName, StreetModels.GoldGift());
        yield return Model("Ai_shoppingCD", StreetModels.Timer());
        yield return Model(ForgeUI.AssetName, StreetModels.ForgeCounter());
        yield return Model("Ai_bubble1", StreetModels.TextBubble("Ai_bubble1", new Vector2(900f, 230f), 60f));
        yield return Model("Ai_bubble2", StreetModels.TextBubble("Ai_bubble2", new Vector2(760f, 180f), 60f));
        yield return Model("Ai_Emo", StreetModels.Emote(), emote);
        yield return Model("Ai_warriorAtk_Text", StreetModels.CombatText());
        yield return Model("waitShoppingTips", StreetModels.WaitMark());
        yield return Model(ParabolicMove.TrailName, StreetModels.Trail());
        yield return Model(WaitOpen.PoolName, StreetModels.PurchaseMarker());
        yield return Model(RoomEffectModels.Drag, RoomEffectModels.DragEffect());
        yield return Model(RoomEffectModels.GoodsUp, RoomEffectModels.GoodsUpEffect());
        yield return Model(ShopRoomMgr.UnlockEffect, RoomEffectModels.UnlockBurst());
        // Odd and even level-ups are two separate bundles, and the flag has to agree with the name
        // beside it.
        yield return Model(Ai_Forge.LevelUpOdd, RoomEffectModels.ForgeLevelUp(Ai_Forge.LevelUpOdd, odd: true));
        yield return Model(Ai_Forge.LevelUpEven, RoomEffectModels.ForgeLevelUp(Ai_Forge.LevelUpEven, odd: false));
        yield return Model(RoomFlag.AssetName, RoomFlagModel.Flag());
        yield return Model(ChapterSceneColl.FirstBarracks, SceneryModels.Barracks(ChapterSceneColl.FirstBarracks));
        yield return Model(ShopRoomLvMgr.SecondBarracks, SceneryModels.Barracks(ShopRoomLvMgr.SecondBarracks));
        yield return Model(ShopRoomLvMgr.StatueName, SceneryModels.Statue());
        yield return Model(ShopRoomLvMgr.ClerkName, SceneryModels.Clerk());
        yield return Model(nameof(LotteryUI), SceneryModels.LotteryMarker());
        yield return Model(ChapterSceneColl.DecorButtons, LuckyButtonModels.Buttons());
        yield return Model(OtherBtnMgr_qd.MarkerName, LuckyButtonModels.Burst());
        // Only the height of the first ripple place goes into the template, together with the
        // common scale; the other places have no part in it.
        yield return Model(ChapterSceneColl.Ripples, SceneryModels.Ripples(ChapterSceneColl.Ripples, ChapterSceneColl.RipplePlaces[0].Y, ChapterSceneColl.RippleScale));
        yield return Model(ChapterSceneColl.Beacon, SceneryModels.Beacon(ChapterSceneColl.Beacon, ChapterSceneColl.BeaconPlace.Y, ChapterSceneColl.BeaconScale));
        yield return Model(ChapterSceneColl.TechGlow, SceneryModels.TechGlow(ChapterSceneColl.TechGlow));
        yield return Model(ChapterSceneColl.StormCloud, SceneryModels.StormCloud(ChapterSceneColl.StormCloud));
        yield return Model(ChapterSceneColl.WishCountdown, SceneryModels.WishCountdown(ChapterSceneColl.WishCountdown));
        yield return Model(TaskManager.MarkerName, StreetModels.TaskMarker());
        yield return Model(TipsMgr.TaskTipsName, StreetModels.TaskTips());
        // The second argument names the component for the body, while the look of each worker
        // comes from the separate model bundles below.
        yield return Model(Ai_Waiter.BodyName, WorkerModels.Body(Ai_Waiter.BodyName, nameof(AiBase_Waiter)));
        yield return Model(Ai_Forge.BodyName, WorkerModels.Body(Ai_Forge.BodyName, nameof(AiBase_Forge)));
        yield return Model(AiBase_Role.BodyName, WorkerModels.Body(AiBase_Role.BodyName, "AiBase_Role"));
        yield return Model(Ai_Waiter.ModelName, WorkerModels.Waiter());
        yield return Model(Ai_Forge.ModelOdd, WorkerModels.Smith1());
        yield return Model(Ai_Forge.ModelEven, WorkerModels.Smith2());
        // Files are named emo_1 up to emo_ plus EmoteCount. The width and height given here have
        // to match the size Face paints at, which is why both use UiIconBundles.Size. ToList
        // paints all the pictures at once, when the generator reaches this step.
        yield return new BundleSource(StreetModels.EmoteBundle, Enumerable.Range(1, StreetModels.EmoteCount)
            .Select(i => BundleFile.Texture("emo_" + i, UiIconBundles.Size, UiIconBundles.Size, Face(i).Pixels)).ToList());
    }

    /// <summary>Every model template of the street: its name and its text.</summary>
    public static IEnumerable<(string Name, string Json)> Templates() =>
        new ModelBundles().Generate().SelectMany(b => b.Files).Where(f => f.FileName.EndsWith(".json", StringComparison.Ordinal))
            .Select(f => (f.FileName[..^5], System.Text.Encoding.UTF8.GetString(f.Data)));

    /// <summary>
    /// Without deps the bundle is declared with a null dependency list, as for each model but
    /// Ai_Emo.
    /// </summary>
    private static BundleSource Model(string name, string json, string[]? deps = null) =>
        new(name, new[] { BundleFile.Template(name, json) }, deps);

    private static readonly Color FaceYellow = new(1f, 0.84f, 0.30f);
    private static readonly Color FaceDark = new(0.30f, 0.20f, 0.12f);

    /// <summary>Emote i: 1 happy, 2 delighted, 3 angry, 4 sad, 5 sweating, 6 amazed.</summary>
    private static IconPainter Face(int i)
    {
        // Positions and radii are fractions of the picture's side, with y growing downward: the
        // eyes are at 0.42 and the mouths below 0.6. The disc's radius of 0.46 leaves a margin of
        // 0.04 around it.
        var p = new IconPainter(UiIconBundles.Size)
            .Circle(new Vector2(0.5f, 0.5f), 0.46f, i == 3 ? new Color(0.96f, 0.45f, 0.30f) : FaceYellow)
            .Circle(new Vector2(0.35f, 0.42f), 0.06f, FaceDark)
            .Circle(new Vector2(0.65f, 0.42f), 0.06f, FaceDark);
        // The disc and eyes are shared; the switch adds only what sets each mood apart.
        switch (i)
        {
            // The mouth is 0.36 wide at its upper edge and 0.16 at its lower one, which lies at
            // 0.74 for emote 1 and at 0.80 for emote 2, making the second smile deeper.
            case 1:
            case 2:
                // A smile widening downward; delighted adds rosy cheeks.
                p.Polygon(new[] { new Vector2(0.32f, 0.62f), new Vector2(0.68f, 0.62f), new Vector2(0.58f, i == 2 ? 0.80f : 0.74f), new Vector2(0.42f, i == 2 ? 0.80f : 0.74f) }, FaceDark);
                if (i == 2)
                {
                    p.Circle(new Vector2(0.24f, 0.60f), 0.07f, new Color(1f, 0.55f, 0.55f));
                    p.Circle(new Vector2(0.76f, 0.60f), 0.07f, new Color(1f, 0.55f, 0.55f));
                }
                break;
            case 6:
                p.Circle(new Vector2(0.5f, 0.70f), 0.09f, FaceDark);
                break;
            // Takes 3, 4 and 5, and also any number above 6, which would get the plain frown; a
            // new emote therefore needs its own case.
            default:
                // A frown; angry adds brows, sad a tear, sweating a drop on the brow.
                p.Polygon(new[] { new Vector2(0.42f, 0.64f), new Vector2(0.58f, 0.64f), new Vector2(0.68f, 0.72f), new Vector2(0.32f, 0.72f) }, FaceDark);
                // The brows are mirror images about x = 0.5 (0.24 against 0.76, 0.44 against 0.56)
                // and slope down towards the middle. A change to one needs the mirrored change to
                // the other.
                if (i == 3)
                {
                    p.Polygon(new[] { new Vector2(0.24f, 0.28f), new Vector2(0.44f, 0.34f), new Vector2(0.42f, 0.37f) }, FaceDark);
                    p.Polygon(new[] { new Vector2(0.76f, 0.28f), new Vector2(0.56f, 0.34f), new Vector2(0.58f, 0.37f) }, FaceDark);
                }
                // The tear sits just below the left eye, 0.12 under its centre.
                if (i == 4) p.Circle(new Vector2(0.33f, 0.54f), 0.05f, new Color(0.45f, 0.75f, 1f));
                if (i == 5) p.Circle(new Vector2(0.80f, 0.25f), 0.09f, new Color(0.45f, 0.75f, 1f));
                break;
        }
        return p;
    }
}
