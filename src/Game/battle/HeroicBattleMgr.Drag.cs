/*
 * Lets the player rearrange heroes by dragging them between slots. DragHeroes reads the pointer: a
 * press picks up a carrier, holding moves it, and release calls Drop. While a hero is held,
 * PointerRay tracks the slot under the pointer and glides its occupant to the dragged hero's slot
 * as a preview. The slot arrays stay unchanged until Drop calls Swap, which exchanges carriers,
 * groups and line-up under the same indexes. The chosen carrier, displaced carrier and hovered
 * slot carry the drag from call to call.
 */
using System.Numerics;
using Engine;
using Vexlor;

public sealed partial class HeroicBattleMgr
{
    public const float RayLength = 1000f;
    public const float DragHeight = 0.4f;

    public Transform? curChoseDragRole;
    public Transform? curChosePathUI;
    public Transform? tempAlternateRole;
    public bool clickUI;
    public Ray ray;
    public RaycastHit raycastHit;
    public Vector3 offset;
    public Vector3 setHeroicPos;

    // Press, hold and release of the pointer over the slots: heroes are dragged between slots.
    private void DragHeroes()
    {
        if (Input.GetMouseButtonDown(0))
        {
            curChoseDragRole = curChosePathUI = tempAlternateRole = null;
            // Set before the panel test, so a press that lands on a panel leaves it true and the
            // hold and release that follow are ignored.
            clickUI = true;
            if (GlobalMethod.IsPointerOverPanel(0)) return;
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            clickUI = false;
            PointerRay();
            return;
        }
        if (clickUI) return;
        if (Input.GetMouseButton(0) && curChoseDragRole is not null)
        {
            // Must come before the raycast below, which uses the ray it sets.
            PointerRay();
            if (Physics.Raycast(ray, RayLength, out var hit))
            {
                // The offset taken at pick-up keeps the hero from jumping to the pointer. A slot
                // at X 2 pressed at X 1.5 gives 0.5, so pointing at X 4 puts the hero at 4.5.
                setHeroicPos = new Vector3(hit.Point.X + offset.X, DragHeight, hit.Point.Z + offset.Z);
                curChoseDragRole.Position = setHeroicPos;
            }
            return;
        }
        if (Input.GetMouseButtonUp(0) && curChoseDragRole is not null) Drop();
    }

    private void Drop()
    {
        int from = SetHeroicAnimatEvent.GetIndex(MyHeroicModel_parent, curChoseDragRole);
        var lineup = myHeroicId;
        if (tempAlternateRole is not null && from >= 0)
        {
            int to = SetHeroicAnimatEvent.GetIndex(MyHeroicModel_parent, tempAlternateRole);
            Swap(from, to, lineup);
        }
        else if (from >= 0 && curChosePathUI?.SceneObject.GetComponent<HeroicPosUI>() is { Ai_Heroic: null } free)
        {
            // Reached when no carrier is displaced and the hovered slot has no hero, so the
            // dragged hero simply takes that slot.
            int to = free.SlotIndex;
            Swap(from, to, lineup);
            curChoseDragRole = curChosePathUI = tempAlternateRole = null;
            return;
        }
        else if (from >= 0 && HeroicPos_main[from] is { } home) curChoseDragRole?.DOMove(home.Position, 0.1f);
        curChoseDragRole = curChosePathUI = tempAlternateRole = null;
    }

    /// <summary>Exchanges slots <paramref name="from"/> and <paramref name="to"/>: carriers, slot widgets, groups and line-up.</summary>
    private void Swap(int from, int to, int[]? lineup)
    {
        if (to < 0 || to == from) return;
        var dragged = MyHeroicModel_parent[from]!;
        var other = MyHeroicModel_parent[to];
        MyHeroicModel_parent[from] = other;
        MyHeroicModel_parent[to] = dragged;
        if (HeroicPos_main[to] is { } target) dragged.DOMove(target.Position, 0.1f);
        // An empty carrier is moved at once, while an occupied one was already sent gliding by
        // PointerRay. The test must precede the exchange of groups below, while index to still
        // holds the target's old group.
        if (other is not null && HeroicPos_main[from] is { } back && All_heroic[to] is null) other.Position = back.Position;
        (All_heroic[from], All_heroic[to]) = (All_heroic[to], All_heroic[from]);
        // Refreshes both slots after the exchange, so widgets and line-up read the new groups. A
        // slot left without a hero is stored as -1.
        for (int slot = 0; slot < 2; slot++)
        {
            int i = slot == 0 ? from : to;
            SlotUI(i)?.OnInit();
            All_heroic[i]?.Ai_heroic?.SetChooseUI(SlotUI(i));
            if (lineup is not null) lineup[i] = All_heroic[i]?.Ai_heroic?.RoleId ?? -1;
        }
    }

    private void PointerRay()
    {
        if (_camera is null) return;
        ray = _camera.ScreenPointToRay(Input.MousePosition);
        if (!Physics.Raycast(ray, RayLength, out raycastHit)) return;
        var hitObj = raycastHit.Transform;
        // Still over the same object, so nothing changes and a running glide is not restarted.
        if (hitObj == curChosePathUI) return;
        if (hitObj?.SceneObject.GetComponent<HeroicPosUI>() is not { } slot)
        {
            GlideBack(tempAlternateRole);
            tempAlternateRole = null;
            curChosePathUI = null;
            return;
        }
        curChosePathUI = hitObj;
        int index = slot.SlotIndex;
        if (curChoseDragRole is not null)
        {
            int own = SetHeroicAnimatEvent.GetIndex(MyHeroicModel_parent, curChoseDragRole);
            if (index != own)
            {
                var carrier = MyHeroicModel_parent[index];
                if (carrier == tempAlternateRole || slot.Ai_Heroic is null) return;
                GlideBack(tempAlternateRole);
                tempAlternateRole = carrier;
                // Moves the occupant on screen only; its array index stays its own, which is how
                // GlideBack later finds its way home.
                if (own >= 0 && HeroicPos_main[own] is { } ownPos) carrier?.DOMove(ownPos.Position, 0.3f);
            }
            else
            {
                GlideBack(tempAlternateRole);
                tempAlternateRole = null;
            }
            return;
        }
        // Nothing is being dragged yet, so this is the press itself; an empty slot gives nothing
        // to pick up.
        if (slot.Ai_Heroic is null) return;
        curChoseDragRole = MyHeroicModel_parent[index];
        offset = slot.Transform.Position - raycastHit.Point;
    }

    private void GlideBack(Transform? carrier)
    {
        int i = SetHeroicAnimatEvent.GetIndex(MyHeroicModel_parent, carrier);
        if (i >= 0 && HeroicPos_main[i] is { } home) carrier!.DOMove(home.Position, 0.3f);
    }
}
