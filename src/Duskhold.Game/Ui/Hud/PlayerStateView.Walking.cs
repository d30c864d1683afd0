namespace Duskhold.Game.Ui;

// The move pad, and the keys that stand in for a finger on it.
public sealed partial class PlayerStateView
{
    /// <summary>How far the thumb stays inside the knob's edge.</summary>
    const float KnobRim = 12;

    [Child]
    Node panel_Mobile = null!;

    [Child]
    Rect btn_Move = null!;

    [Child]
    Rect knob = null!;

    [Child("Knob/Thumb")]
    Rect thumb = null!;

    bool walksByKeys;

    /// <summary>The pointer that leans on the pad, while one does.</summary>
    int? leaningPointer;

    /// <summary>The walking keys, and the way on the screen that each chord stands for.</summary>
    public static readonly (Key[] Keys, Vector3 Way)[] WalkingChords =
    [
        ([Key.W], new(0, 1, 0)),
        ([Key.W, Key.D], new(1, 1, 0)),
        ([Key.D], new(1, 0, 0)),
        ([Key.S, Key.D], new(1, -1, 0)),
        ([Key.S], new(0, -1, 0)),
        ([Key.S, Key.A], new(-1, -1, 0)),
        ([Key.A], new(-1, 0, 0)),
        ([Key.W, Key.A], new(-1, 1, 0)),
    ];

    float Reach => knob.Width / 2 - KnobRim - thumb.Width / 2;

    static Vector2 HeldDirection =>
        new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    /// <summary>The chord of walking keys that leads nearest to a way across the ground.</summary>
    public static Key[] ChordToward(Vector3 way) =>
        WalkingChords.MinBy(chord => Vector3.Angle(ActionHandMove.ToWorld(chord.Way), way.Flat)).Keys;

    public void SetPanel_MobileActive(bool active)
    {
        panel_Mobile.SetActive(active);
        if (active)
            btn_Attack.SetActive(LevelBuilder.HasInstance && LevelBuilder.instance.isFight);
        else
            OnBtn_MoveEndDrag();
    }

    static int Held(Key letter, Key arrow) => Controls.IsHeld(letter) || Controls.IsHeld(arrow) ? 1 : 0;

    void WalkByKeys()
    {
        var direction = HeldDirection;
        if (direction != default && !knob.Node.Active && Pointers.CanClick(btn_Move.Node))
        {
            if (!walksByKeys)
                OnBtn_MovePointerDown();
            walksByKeys = true;
            Hero.OnBtn_MoveDrag(Vector2.Normalize(direction) * Reach, Player.KeysPointer);
        }
        else if (walksByKeys)
        {
            walksByKeys = false;
            Hero.OnBtn_MoveEnd();
        }
    }

    /// <summary>
    /// A thumb held still on the pad walks the hero on as held keys do, once a blow, an attack or a walk to an icon that
    /// broke off his walk is over: the pad tells of a lean only when it changes.
    /// </summary>
    void KeepLeaning()
    {
        if (
            leaningPointer is { } pointer
            && knob.Node.Active
            && thumb.AnchoredPosition != default
            && Hero.GetAction() is not ActionHandMove
            && Pointers.CanClick(btn_Move.Node)
        )
            Hero.OnBtn_MoveDrag(thumb.AnchoredPosition, pointer);
    }

    void OnBtn_MovePointerDown() => OnPanel_InfoClick();

    /// <summary>The pad hands a tap to what lies under it, an icon over the room or the room itself, unless it is steering.</summary>
    public bool Relays(Vector2 screenPoint) =>
        !knob.Node.Active && btn_Move.Node.ActiveInHierarchy && btn_Move.PlacedScreenArea.Contains(screenPoint);

    /// <summary>A tap on the pad is meant for the world under it.</summary>
    void OnBtn_MovePointerUp()
    {
        if (!knob.Node.Active)
            Hero.CheckMobileInput(penetrate: true);
    }

    void OnBtn_MovePointerClick(PointerEvent pointer)
    {
        if (!pointer.Dragging)
            InputExt.PassEvent(pointer, PointerAction.Click);
    }

    void OnBtn_MoveBeginDrag(PointerEvent pointer)
    {
        knob.Node.SetActive(true);
        knob.ScreenPosition = pointer.PressPosition;
        OnBtn_MoveDrag(pointer);
    }

    void OnBtn_MoveDrag(PointerEvent pointer)
    {
        var lean = knob.ScreenToLocal(pointer.Position);
        if (lean.Length() > Reach)
            lean *= Reach / lean.Length();
        thumb.AnchoredPosition = lean;
        leaningPointer = pointer.Id;
        Hero.OnBtn_MoveDrag(lean, pointer.Id);
    }

    void OnBtn_MoveEndDrag()
    {
        knob.AnchoredPosition = thumb.AnchoredPosition = default;
        knob.Node.SetActive(false);
        (walksByKeys, leaningPointer) = (false, null);
        if (Player.HasInstance)
            Hero.OnBtn_MoveEnd();
    }
}
