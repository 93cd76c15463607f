namespace Wrelkin.Tests;

public sealed class InputTests : GameTest
{
    private readonly List<string> clicks = [];
    private readonly SceneObject canvas;
    private readonly Button left;
    private readonly Button right;

    public InputTests()
    {
        Launch();
        canvas = SceneObject.Create("Canvas", o => o.Add(new Canvas()));
        (left, right) = (AddButton("Left", -200, Keys.Space), AddButton("Right", 200, Keys.Escape));
        Step();
    }

    [Fact]
    public void SeveralFingersEachHoldTheirOwnControlAndOnlyAReleaseOnItClicks()
    {
        var (a, b) = (left.Owner.Rect!.Center, right.Owner.Rect!.Center);
        Input.PointerDown(a, finger: 1);
        Input.PointerDown(b, finger: 2);
        Input.PointerDown(b, finger: 3);
        Input.PointerUp(b, finger: 3);
        Input.PointerUp(b, finger: 1);
        Step();
        Assert.Empty(clicks);

        Input.PointerUp(b, finger: 2);
        Step();
        Assert.Equal(["Right"], clicks);
    }

    [Fact]
    public void WhatCoversAControlStopsItsKeyAndAKeyStillHeldCarriesOn()
    {
        var cover = AddButton("Cover", -200, Keys.None);
        Step();
        Tap(Keys.Space);
        Assert.Empty(clicks);

        Input.KeyDown(Keys.Space);
        Step();
        cover.Owner.Destroy();
        Step(2);
        Input.KeyUp(Keys.Space);
        Step();
        Assert.Equal(["Left"], clicks);
    }

    [Fact]
    public void LosingFocusLiftsEveryFingerWithoutAClick()
    {
        Input.KeyDown(Keys.Space);
        Input.PointerDown(right.Owner.Rect!.Center);
        Step();
        Input.SetFocus(false);
        Input.PointerUp(right.Owner.Rect.Center);
        Step(2);

        Assert.Empty(clicks);
        Assert.False(Input.IsHeld(Keys.Space));
    }

    [Fact]
    public void EscapeIsTheBackKeyOnlyWhereNoControlHasItAndNotAcrossASceneChange()
    {
        Input.KeyDown(Keys.Escape);
        Step();
        Assert.False(Input.IsBackHeld);

        right.Owner.Active = false;
        Step();
        Assert.True(Input.IsBackHeld);

        Scene.Load("Boot");
        Step(2);
        Assert.False(Input.IsBackHeld);

        Input.KeyUp(Keys.Escape);
        Input.KeyDown(Keys.Escape);
        Step();
        Assert.True(Input.IsBackHeld);
    }

    [Fact]
    public void AControlTakesOnlyAPressThatCameDownOnceItStoodStillAndAPulseIsNoMove()
    {
        Input.KeyDown(Keys.Escape);
        right.Owner.Active = false;
        Step();
        right.Owner.Active = true;
        for (int frame = 0; frame < 6; frame++)
        {
            left.Owner.LocalPosition += new Vector2(0, 1);
            right.Owner.SetScale(1 + frame % 2 * 0.1f);
            Input.PointerDown(left.Owner.Rect!.Center);
            Step();
            Input.PointerUp(left.Owner.Rect.Center);
        }

        Step(2);
        Input.KeyUp(Keys.Escape);
        Step();
        Assert.Empty(clicks);

        Tap(Keys.Escape);
        Click(left.Owner);
        Assert.Equal(["Right", "Left"], clicks);
    }

    [Fact]
    public void AControlTooFaintToSeeTakesNoPress()
    {
        var group = left.Owner.Add(new CanvasGroup { Alpha = 1.19e-7f });
        Step(2);
        Click(left.Owner);
        Assert.Empty(clicks);

        group.Alpha = 1;
        Step(2);
        Click(left.Owner);
        Assert.Equal(["Left"], clicks);
    }

    private Button AddButton(string name, float x, Keys keys) => canvas.AddChild(name, o =>
    {
        o.Add(new UiRect { Size = new(100) }).AnchoredPosition = new(x, 0);
        o.Add(new Button { OnClick = () => clicks.Add(name) });
        o.Add(new KeyBinding(keys));
    }).Get<Button>();
}
