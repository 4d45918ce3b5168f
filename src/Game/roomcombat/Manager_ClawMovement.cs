/*
 * Runs a claw machine from key or button to prize. FixedUpdate steers the claw and passes drop and
 * open requests to the UI methods, which start the Drop and Release routines. canMove is the lock
 * between them: paying for a drop clears it, and EndDrop sets it again once the claw is back up or
 * home. Claw clips go through PlayClaw, which also lets go of heldPrize when the claw opens, so
 * Grab has to come after a closing clip.
 */
using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// The claw machine: steering the claw over the prizes, the coin-paid drop with a firm or weak grip, the rise and
/// the optional trip home, and the release over the catcher. Coins live only here.
/// </summary>
public sealed class Manager_ClawMovement : Component
{
    public const string OpenClip = "Claw_Open_New";
    public const string WeakClip = "Claw_Open_Weak";
    public const string CloseFromWeakClip = "Claw_Close_From_Weak";

    /// <summary>The keys the machine reads while it stands; other key handlers leave them to it.</summary>
    public static readonly KeyCode[] Keys =
        [KeyCode.O, KeyCode.P, KeyCode.Space, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow];

    public bool freePlay = true;
    public int playerCoins = 10;
    public SceneObject? clawHolder;
    public float movementSpeed = 1f;
    public float dropSpeed = 1f;
    /// <summary>
    /// Compared with a roll that starts at 1, so 0 gives a firm grip on every drop and higher
    /// values make weak ones likelier.
    /// </summary>
    public int failRate;
    public bool canMove = true;
    /// <summary>
    /// While true it ends the descent at once and the drop finishes without a grab; EndDrop clears
    /// it for the next one.
    /// </summary>
    public bool stopMovement;
    /// <summary>
    /// Height at which the descent ends. The loop tests before it moves, so the claw stops up to
    /// one step below it.
    /// </summary>
    public float LimitY = 2.074f;
    public bool shouldReturnHomeAutomatically;
    public Vector3 clawHomePosition;
    public Vector3 clawDropFromPosition;
    public Animator? clawHeadAnimation;
    public float clawHeadSizeX = 0.3f, clawHeadSizeZ = 0.13f;
    public float boundaryX_Left, boundaryX_Right, boundaryZ_Back, boundaryZ_Forward;
    public SceneObject? clawBoundaryX_Left, clawBoundaryX_Right, clawBoundaryZ_Back, clawBoundaryZ_Forward;
    public SceneObject? topMainMotor, overHeadMotorRailSystem;
    public Vector3 topMainMotorHomePosition, overHeadMotorRailSystemHomePosition;
    /// <summary>
    /// True while Release runs, so a second open request can't start another one over it.
    /// </summary>
    public bool isDroppingBall;
    public SceneObject? propJoyStick;
    public float propJoystickSpeed = 2f;
    public PrizeCatcherDetector_ClawMachine? prizeCatcherDetector;

    /// <summary>The prize a firm grip holds until the claw opens.</summary>
    public Item_ClawMachine? heldPrize;

    /// <summary>The claw clip played last and whether it ran backward (closing).</summary>
    public string? lastClawClip;
    public bool lastClawBackward;

    /// <summary>
    /// Takes the positions at start as home, so the claw, motor and rail must already stand there.
    /// Limits are pulled inward by the head's size: a left wall at X = -1 with size 0.3 gives -0.7.
    /// A limit without a marker keeps the value set on the field.
    /// </summary>
    protected override void Start()
    {
        if (clawHolder is { } claw) clawHomePosition = claw.Transform.Position;
        if (topMainMotor is { } motor) topMainMotorHomePosition = motor.Transform.Position;
        if (overHeadMotorRailSystem is { } rail) overHeadMotorRailSystemHomePosition = rail.Transform.Position;
        if (clawBoundaryX_Left is { } l) boundaryX_Left = l.Transform.Position.X + clawHeadSizeX;
        if (clawBoundaryX_Right is { } r) boundaryX_Right = r.Transform.Position.X - clawHeadSizeX;
        if (clawBoundaryZ_Back is { } b) boundaryZ_Back = b.Transform.Position.Z - clawHeadSizeZ;
        if (clawBoundaryZ_Forward is { } f) boundaryZ_Forward = f.Transform.Position.Z + clawHeadSizeZ;
    }

    protected override void FixedUpdate()
    {
        if (!canMove || clawHolder is null) return;
        if (Input.GetKeyDown(KeyCode.O)) UI_OpenClawButton();
        if (Input.GetKeyDown(KeyCode.P) || Input.GetKeyDown(KeyCode.Space)) UI_DropClawButton();
        // The drop key may have just cleared canMove; steering on in this tick would shift a claw
        // that is already going down.
        if (!canMove) return;
        float step = movementSpeed * Time.DeltaTime;
        float tilt = propJoystickSpeed * Time.DeltaTime;
        var pos = clawHolder.Transform.Position;
        // Back is the high end of Z and forward the low end. Each limit is tested before the step,
        // so the claw can pass it by less than one step. The keys are tested separately, so two
        // together move it diagonally.
        if (Input.GetKey(KeyCode.UpArrow) && pos.Z < boundaryZ_Back) Steer(new Vector3(0f, 0f, step), true, Vector3.UnitX, tilt);
        if (Input.GetKey(KeyCode.DownArrow) && pos.Z > boundaryZ_Forward) Steer(new Vector3(0f, 0f, -step), true, Vector3.UnitX, -tilt);
        if (Input.GetKey(KeyCode.LeftArrow) && pos.X > boundaryX_Left) Steer(new Vector3(-step, 0f, 0f), false, Vector3.UnitZ, tilt);
        if (Input.GetKey(KeyCode.RightArrow) && pos.X < boundaryX_Right) Steer(new Vector3(step, 0f, 0f), false, Vector3.UnitZ, -tilt);
    }

    /// <summary>Moves the claw and the motor, and the rail too when the move runs along it.</summary>
    private void Steer(Vector3 delta, bool withRail, Vector3 tiltAxis, float tilt)
    {
        clawHolder!.Transform.Position += delta;
        if (topMainMotor is { } motor) motor.Transform.Position += delta;
        if (withRail && overHeadMotorRailSystem is { } rail) rail.Transform.Position += delta;
        propJoyStick?.Transform.Rotate(tiltAxis, tilt, Space.Self);
    }

    public void UI_DropClawButton()
    {
        // Over the catcher the drop request only opens the claw, and no coin is spent.
        if (prizeCatcherDetector is { isClawAbovePrizeCatcher: true })
        {
            UI_OpenClawButton();
            return;
        }
        if (playerCoins <= 0 || !canMove || clawHolder is null) return;
        // The coin and the lock are taken before the routine starts, so a second press can't pay
        // for or start another drop.
        playerCoins--;
        canMove = false;
        StartRoutine(Drop());
    }

    public void UI_OpenClawButton()
    {
        if (isDroppingBall) return;
        StartRoutine(Release());
    }

    public void UI_OutOfCoinsPopup_PurchaseMore() => playerCoins += 10;

    private IEnumerator Release()
    {
        isDroppingBall = true;
        PlayClaw(OpenClip, false);
        yield return new WaitForSeconds(0.55f);
        PlayClaw(OpenClip, true);
        isDroppingBall = false;
    }

    private IEnumerator Drop()
    {
        var claw = clawHolder!.Transform;
        // Only the height is used later: Rise climbs back to the home height wherever over the box
        // the claw was steered.
        clawDropFromPosition = claw.Position with { Y = clawHomePosition.Y };
        PlayClaw(OpenClip, false);
        // A claw that touches an inner wall stops there rather than sinking through it; the drop then ends without a grab.
        while (claw.Position.Y >= LimitY && !stopMovement)
        {
            claw.Position -= new Vector3(0f, dropSpeed * Time.DeltaTime, 0f);
            yield return null;
        }
        yield return new WaitForSeconds(1f);
        if (stopMovement)
        {
            yield return Rise(claw);
            yield return new WaitForSeconds(0.15f);
            PlayClaw(OpenClip, true);
            EndDrop();
            yield break;
        }
        int r = GameRandom.Range(1, 10);
        // With failRate 3, a roll of 4 grips firmly and a roll of 3 is weak.
        if (failRate < r)
        {
            PlayClaw(OpenClip, true);
            Grab();
        }
        else
        {
            PlayClaw(WeakClip, true);
            // The weak branch never calls Grab, so the claw comes up empty whatever lay beneath
            // it.
            yield return new WaitForSeconds(GameRandom.Range(2.15f, 2.85f));
            PlayClaw(CloseFromWeakClip, true);
        }
        yield return new WaitForSeconds(1f);
        yield return Rise(claw);
        if (!shouldReturnHomeAutomatically)
        {
            // Without the trip home the claw stays above the spot with its prize still held, and
            // the player steers it to the catcher.
            EndDrop();
            yield break;
        }
        yield return new WaitForSeconds(1f);
        float start = Time.GameTime;
        // The floor keeps the division below finite when the claw is already at home.
        float distance = MathF.Max(Vector3.Distance(claw.Position, clawHomePosition), 1e-4f);
        var stickStart = propJoyStick?.Transform.LocalRotation ?? Quaternion.Identity;
        while (Vector3.Distance(claw.Position, clawHomePosition) > 0.05f)
        {
            float f = (Time.GameTime - start) * 0.025f / distance;
            float t = Math.Clamp(f, 0f, 1f);
            // The lerp starts from the current position each frame, so t is a share of what is
            // left, and it grows with time. With distance 0.5, two seconds in, t = 2 * 0.025 / 0.5
            // = 0.1, a tenth of the remaining gap. The stick turns from its fixed starting
            // rotation instead.
            claw.Position = Vector3.Lerp(claw.Position, clawHomePosition, t);
            if (topMainMotor is { } motor) motor.Transform.Position = Vector3.Lerp(motor.Transform.Position, topMainMotorHomePosition, t);
            if (overHeadMotorRailSystem is { } rail) rail.Transform.Position = Vector3.Lerp(rail.Transform.Position, overHeadMotorRailSystemHomePosition, t);
            if (propJoyStick is { } stick) stick.Transform.LocalRotation = Quaternion.Slerp(stickStart, Quaternion.Identity, Math.Clamp(f, 0f, 1f));
            yield return null;
        }
        // The loop ends within 0.05 of home; the snap keeps that remainder from adding up over
        // drops.
        claw.Position = clawHomePosition;
        PlayClaw(OpenClip, false);
        yield return new WaitForSeconds(1.55f);
        PlayClaw(OpenClip, true);
        EndDrop();
    }

    /// <summary>
    /// Lifts only Y, and the Min lands exactly on the target height so the loop can end without
    /// overshooting.
    /// </summary>
    private IEnumerator Rise(Transform claw)
    {
        while (claw.Position.Y < clawDropFromPosition.Y)
        {
            claw.Position = claw.Position with { Y = MathF.Min(clawDropFromPosition.Y, claw.Position.Y + dropSpeed * Time.DeltaTime) };
            yield return null;
        }
    }

    /// <summary>
    /// Each way out of Drop has to come through here, or canMove stays false and the machine takes
    /// no more input.
    /// </summary>
    private void EndDrop()
    {
        canMove = true;
        stopMovement = false;
    }

    private void PlayClaw(string clip, bool backward)
    {
        lastClawClip = clip;
        lastClawBackward = backward;
        clawHeadAnimation?.Restart(clip);
        // An opening claw lets its prize go; a weak grip holds nothing.
        if (!backward && heldPrize is { } prize)
        {
            heldPrize = null;
            if (prize) prize.LetGo();
        }
    }

    /// <summary>A firm grip takes the prize nearest under the claw's head, if one lies within its reach.</summary>
    private void Grab()
    {
        // heldPrize is null at this point because Drop opened the claw first, so finding nothing
        // leaves it null.
        var head = (clawHeadAnimation?.Transform ?? clawHolder!.Transform).Position;
        float best = float.MaxValue;
        foreach (var prize in GetComponentsInChildren<Item_ClawMachine>())
        {
            var d = prize.Transform.Position - head;
            float flat = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
            // Reach is measured flat and height apart. At the default 0.3, prizes 0.1 and 0.25
            // away both qualify and the nearer wins; one at 0.35 is out. On a tie the first found
            // stays.
            if (prize.Held || flat > clawHeadSizeX || MathF.Abs(d.Y) > GripHeight || flat >= best) continue;
            best = flat;
            heldPrize = prize;
        }
        heldPrize?.Hold(clawHolder!.Transform);
    }

    /// <summary>How far above or below the claw's head a prize can be gripped.</summary>
    public const float GripHeight = 0.4f;
}
