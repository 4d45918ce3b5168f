/*
 * Places the effects of the monster's skills and blows, choosing them by the code in the model's
 * name. Update calls Atk2_Start once a Skill1 attack has found targets, and the animation events
 * then lead to SkillEffect, Shoot1101 and Blow1104. The placing methods share skillEff, which
 * holds the latest skill effect so that the rest of the class can return it to the pool for 1100
 * models. The bone is cached in skillEffParent, which both Init overloads clear.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The placement of the room monster's skill and blow effects, by the code in its model's name.</summary>
public sealed partial class Ai_Monster
{
    /// <summary>The start of the first skill (only when it found targets).</summary>
    private void Atk2_Start()
    {
        if (RoomMonsterSkillFx.FirstFor(_model) is not { } fx) return;
        if (fx.Bone is null)
        {
            // An effect without a bone stands in world space, half a unit below the hit point.
            var at = (hitPos ?? Transform).Position + new Vector3(0f, -0.5f, 0f);
            skillEff = PoolMgr.Inst.Spawn(fx.Name, effPos, at);
            if (skillEff is not null) skillEff.Position = at;
            return;
        }
        var bone = Bone(fx.Bone);
        var t = PoolMgr.Inst.Spawn(fx.Name, bone);
        if (t is null) return;
        if (bone is not null) t.SetParent(bone, false);
        // The local pose is written after the parent is set, so it is measured from the bone.
        // Rotation and scale are left as spawned when the row gives none.
        t.LocalPosition = fx.Position;
        if (fx.Euler is { } e) t.LocalEulerAngles = e;
        if (fx.Scale is { } s) t.LocalScale = new Vector3(s);
        skillEff = t;
    }

    /// <summary>The bone of the model that effects hang on, looked up once per set-up; none when the model lacks it.</summary>
    private Transform? Bone(string path)
    {
        // The cache does not compare paths: once a bone is found, later calls get it whatever they
        // ask for. A failed search stores null, so the next call searches again.
        if (skillEffParent is not null && EngineObject.Exists(skillEffParent)) return skillEffParent;
        skillEffParent = model_trans?.Find(path);
        return skillEffParent;
    }

    /// <summary>The skill's effect event (only with a current target).</summary>
    private void SkillEffect()
    {
        if (RoomMonsterSkillFx.SecondFor(_model) is not { } fx || effPos is null) return;
        if (fx.Then == MonsterSkillFx.Then.OnBone)
        {
            var bone = Bone(fx.Bone!);
            var b = PoolMgr.Inst.Spawn(fx.Name, bone);
            if (b is null) return;
            if (bone is not null) b.SetParent(bone, false);
            b.LocalPosition = fx.Position;
            b.LocalEulerAngles = fx.Euler ?? Vector3.Zero;
            b.LocalScale = new Vector3(fx.Scale);
            skillEff = b;
            return;
        }
        var t = BattleFx.Spawn(fx.Name, effPos, Vector3.Zero, Vector3.Zero);
        if (t is null) return;
        // 1006 hangs on the current target and 1305 on the hit point. Both moves keep local
        // values, and position and scale are written afterwards, so they count from the final
        // parent; ToRoot must therefore come after them.
        if (fx.Code == "1006" && curTager is { } target) t.SetParent(target.Transform, false);
        if (fx.Euler is { } e) t.LocalEulerAngles = e;
        if (fx.Code == "1305" && hitPos is not null) t.SetParent(hitPos, false);
        t.LocalPosition = fx.Position;
        t.LocalScale = new Vector3(fx.Scale);
        BattleFx.ToRoot(t);
        skillEff = t;
        switch (fx.Code)
        {
            case "1100":
                // The hit point's world position replaces the row's local position set above.
                if (hitPos is not null) t.Position = hitPos.Position;
                t.SceneObject.GetComponent<MonsterArrow>()?.OnInit(1100, this, false);
                break;
            case "1105":
                if (hitPos is not null) t.Position = hitPos.Position;
                t.Rotation = EulerAngles.ToQuaternion(new Vector3(-90f, 0f, 0f));
                t.SceneObject.GetComponent<MonsterArrow>()?.OnInit(1105, this, false);
                var mark = BattleFx.Spawn(RoomMonsterSkillFx.Mark1105.Name, effPos, RoomMonsterSkillFx.Mark1105.Position, Vector3.Zero);
                BattleFx.ToRoot(mark);
                // From here skillEff refers to the mark, not to the projectile, which is left to
                // its MonsterArrow.
                skillEff = mark;
                break;
            case "1305":
                t.SceneObject.GetComponent<MonsterArrow>()?.OnInit(1305, this, false);
                break;
        }
    }

    /// <summary>The 1101 monster throws instead of striking: its projectile deals the blow where it lands.</summary>
    private void Shoot1101(bool skill)
    {
        // Atk1_hit passes false and Atk2_hit passes true; both return straight afterwards, so they
        // strike nobody themselves.
        if (effPos is null) return;
        var t = BattleFx.Spawn(RoomMonsterSkillFx.Shot1101, effPos, RoomMonsterSkillFx.Shot1101Local, Vector3.Zero);
        BattleFx.ToRoot(t);
        t?.SceneObject.GetComponent<MonsterArrow>()?.OnInit(1101, this, skill);
    }

    private void Blow1104()
    {
        // This adds only the visual; Atk1_hit goes on to deal the damage, even when effPos is
        // missing.
        if (effPos is null) return;
        BattleFx.ToRoot(BattleFx.Spawn(RoomMonsterSkillFx.Blow1104, effPos, RoomMonsterSkillFx.Blow1104Local, Vector3.Zero, 3f));
    }
}
