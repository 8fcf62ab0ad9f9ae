/*
 * Checks the transform hierarchy: conversion between local and world space, reparenting, sibling
 * order and lookup, and world values that must stay current after moves higher up. Several tests
 * read a world value first and change an ancestor afterwards, so that a result kept from the
 * earlier read would be caught; the order of reads and writes in them matters. Expected points
 * follow scale, then rotation, then translation, applied from the child up to the root.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;

namespace Engine.Tests.Transforms;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rotations bring rounding errors, so points count as equal when less than 0.0001 apart.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void WorldAndLocalConvertThroughNestedScaleAndRotation()
    {
        var a = new GameObject("A").transform;
        a.position = new Vector3(1, 2, 0);
        a.localScale = new Vector3(2, 2, 1);
        a.localEulerAngles = new Vector3(0, 0, 90);
        var b = new GameObject("B").transform;
        b.SetParent(a, false);
        b.localPosition = new Vector3(1, 0, 0);

        // Local (1, 0, 0) is doubled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and moved by
        // (1, 2, 0), which gives (1, 4, 0).
        Near(new Vector3(1, 4, 0), b.position);
        Near(new Vector3(1, 0, 0), a.InverseTransformPoint(b.position));
        Assert.Equal(90f, b.eulerAngles.Z, 3);

        // Setting the world position runs the same steps backwards: less the parent's position it
        // is (-2, 0, 5), turned back (0, 2, 5), and divided by the scale (0, 1, 5).
        b.position = new Vector3(-1, 2, 5);
        Near(new Vector3(0, 1, 5), b.localPosition);
    }

    [Fact]
    public void SetParentKeepsWorldPlacementOrLocalValues()
    {
        var p = new GameObject("P").transform;
        p.position = new Vector3(10, 0, 0);
        p.localScale = new Vector3(2, 2, 2);
        var c = new GameObject("C").transform;
        c.position = new Vector3(12, 0, 0);

        // Keeping the world placement rewrites the local values: (12 - 10) / 2 = 1 for the
        // position and 1 / 2 for the scale.
        c.SetParent(p, true);
        Near(new Vector3(1, 0, 0), c.localPosition);
        Near(new Vector3(0.5f, 0.5f, 0.5f), c.localScale);
        Near(new Vector3(12, 0, 0), c.position);

        // Without keeping the placement, the local position 1 stays and becomes the world
        // position, so the object jumps from 12 to 1.
        c.SetParent(null, false);
        Near(new Vector3(1, 0, 0), c.position);
    }

    [Theory]
    [InlineData(-30f, 330f)]
    [InlineData(360f, 0f)]
    [InlineData(725f, 5f)]
    [InlineData(180f, 180f)]
    public void EulerZReadsInZeroTo360(float set, float read)
    {
        var t = new GameObject("T").transform;
        t.eulerAngles = new Vector3(0, 0, set);
        // Whole turns drop out: 725 - 720 = 5, and -30 + 360 = 330. A full 360 reads as 0, so the
        // upper bound is excluded.
        Assert.Equal(read, t.eulerAngles.Z, 2);
    }

    [Fact]
    public void NegativeAndZeroScalesFlipWithoutBreakingConversion()
    {
        var p = new GameObject("P").transform;
        p.localScale = new Vector3(-1, 1, 0);
        var c = new GameObject("C").transform;
        c.SetParent(p, false);
        c.localPosition = new Vector3(2, 1, 0);
        Near(new Vector3(-2, 1, 0), c.position);
        // A zero Z scale can't be divided out. The world Z of 3 comes back as 0, while X and Y
        // still convert through the flip.
        Near(new Vector3(2, 1, 0), p.InverseTransformPoint(new Vector3(-2, 1, 3)));
        Near(-Vector3.UnitX, Vector3.Normalize(p.TransformVector(Vector3.UnitX)));
    }

    [Fact]
    public void SiblingOrderAndLookupByNameOrIndex()
    {
        var screen = new GameObject("Screen").transform;
        var background = new GameObject("Background").transform;
        var main = new GameObject("Main").transform;
        background.SetParent(screen);
        main.SetParent(screen);
        var label = new GameObject("Label").transform;
        label.SetParent(main);

        Assert.Same(main, screen.GetChild(1));
        Assert.Same(label, screen.Find("Main/Label"));
        // Path parts may also be child indices: child 1 of the screen is Main, and its child 0 is
        // Label.
        Assert.Same(label, screen.Find("1/0"));
        main.SetAsFirstSibling();
        Assert.Equal(0, main.GetSiblingIndex());
        Assert.Same(background, screen.GetChild(1));
        // Label is below Screen, so this parent would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => screen.SetParent(label));
    }

    [Fact]
    public void EveryDescendantFollowsMovesMadeBeforeAnyRead()
    {
        var root = new GameObject("Root").transform;
        var child = new GameObject("Child").transform;
        child.SetParent(root, false);
        child.localPosition = new Vector3(1, 0, 0);
        var leaf = new GameObject("Leaf").transform;
        leaf.SetParent(child, false);
        leaf.localPosition = new Vector3(0, 1, 0);
        // This read comes before the moves, so the next check fails if the leaf keeps its earlier
        // world value.
        Near(new Vector3(1, 1, 0), leaf.position);

        root.position = new Vector3(5, 0, 0);
        // A second move with no read in between must count too, when the descendants are already
        // out of date.
        root.position = new Vector3(7, 0, 0);
        child.localScale = new Vector3(2, 2, 1);
        root.localEulerAngles = new Vector3(0, 0, 90);
        // The leaf's (0, 1) doubles to (0, 2), the child's offset makes it (1, 2), the quarter
        // turn (-2, 1), and the root's 7 brings it to (5, 1).
        Near(new Vector3(5, 1, 0), leaf.position);

        // A subtree read under one parent, then moved under a parent nobody has read since it moved.
        var other = new GameObject("Other").transform;
        other.position = new Vector3(0, 10, 0);
        // Reading here and moving again leaves the new parent out of date at the moment the child
        // is attached.
        _ = other.localToWorldMatrix;
        other.position = new Vector3(0, 20, 0);
        child.SetParent(other, false);
        // Child offset 1 and doubled leaf offset 2 are added to the parent's latest position, 20,
        // not to the 10 that was read.
        Near(new Vector3(1, 22, 0), leaf.position);
    }

    [Fact]
    public void RectsBelowAPlainTransformCountEveryMoveOfIt()
    {
        var carrier = new GameObject("Carrier").transform;
        var holder = new GameObject("Holder").transform;
        holder.SetParent(carrier, false);
        carrier.position = new Vector3(1, 0, 0);
        var bar = (RectTransform)GameObject.CreateUI("Bar").transform;
        bar.SetParent(holder, false);

        int version = bar.RectVersion;
        carrier.position = new Vector3(2, 0, 0);
        // Arguments are evaluated left to right, so the old version is compared with the new one,
        // which is then kept for the next check. Reading the version alone must be enough for the
        // following move to change it again.
        Assert.NotEqual(version, version = bar.RectVersion);
        carrier.position = new Vector3(3, 0, 0);
        Assert.NotEqual(version, bar.RectVersion);
        Near(new Vector3(3, 0, 0), bar.position);
    }

    [Fact]
    public void ChildrenFollowTheirParentTurnedIntoARect()
    {
        var canvas = (RectTransform)GameObject.CreateUI("Canvas").transform;
        canvas.sizeDelta = new Vector2(100, 100);
        var go = new GameObject("Panel");
        go.transform.SetParent(canvas, false);
        var child = new GameObject("Child").transform;
        child.SetParent(go.transform, false);
        Near(Vector3.Zero, child.position);

        // The child was attached to the plain transform, so it has to follow the rect that takes
        // that transform's place. The anchor at the canvas's upper right corner puts both at (50,
        // 50).
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = Vector2.One;
        Near(new Vector3(50, 50, 0), child.position);
    }
    // A moved transform at the root, under a turned and scaled parent, and a rect under a canvas.
    [Theory]
    [InlineData("root")]
    [InlineData("child")]
    [InlineData("rect")]
    public void MovingAlongRightLandsExactlyWhereTheLongFormDoes(string kind)
    {
        // Builds the same setup on each call, so the two objects start from identical values and
        // differ just in how they are moved.
        Transform Make(string name)
        {
            Transform moved;
            if (kind == "rect")
            {
                var canvas = (RectTransform)GameObject.CreateUI(name + "Canvas").transform;
                canvas.sizeDelta = new Vector2(100, 100);
                moved = GameObject.CreateUI(name, canvas).transform;
            }
            else
            {
                moved = new GameObject(name).transform;
                if (kind == "child")
                {
                    var parent = new GameObject(name + "Parent").transform;
                    parent.position = new Vector3(3, -2, 0);
                    parent.localEulerAngles = new Vector3(0, 0, 30);
                    parent.localScale = new Vector3(2, 0.5f, 1);
                    moved.SetParent(parent, false);
                }
            }
            moved.position = new Vector3(0.7f, 1.3f, 0);
            moved.localEulerAngles = new Vector3(0, 0, 73.5f);
            return moved;
        }

        var fast = Make("Fast");
        var reference = Make("Reference");
        var leaf = new GameObject("Leaf").transform;
        leaf.SetParent(fast, false);
        leaf.localPosition = new Vector3(0, 1, 0);
        // Reads the leaf before the moves, so that MoveAlongRight has to bring descendants up to
        // date as well.
        _ = leaf.position;
        for (int frame = 0; frame < 5; frame++)
        {
            fast.MoveAlongRight(0.37f);
            reference.position += reference.right * 0.37f;
            // Exact equality, not Near: the short form must give the same floats as reading,
            // adding and writing the position, also after five steps of accumulated rounding.
            Assert.Equal(reference.position, fast.position);
        }
        Near(fast.TransformPoint(new Vector3(0, 1, 0)), leaf.position);
    }
    // (scale, z degrees, position) of a root and of its child; a child left at the identity takes its parent's matrix.
    [Theory]
    [InlineData(1f, 1f, 0f, 0f, 0f, 1f, 1f, 0f, 0f, 0f)]
    [InlineData(2f, 0.5f, 30f, 3f, -2f, 1f, 1f, 0f, 0f, 0f)]
    [InlineData(2f, 0.5f, 30f, 3f, -2f, -1f, 3f, 200f, 0.5f, 4f)]
    [InlineData(0f, 1.5f, -75f, -1f, 8f, 1f, 0f, 45f, 0f, 0f)]
    public void TheWorldMatrixIsScaleThenRotationThenTranslationDownTheChain(
        float sx, float sy, float degrees, float x, float y, float childSx, float childSy, float childDegrees, float childX, float childY)
    {
        var root = new GameObject("Root").transform;
        var child = new GameObject("Child").transform;
        child.SetParent(root, false);
        // Reads the matrix while both objects are at the identity, so each later setter has to
        // replace a matrix already handed out.
        _ = child.localToWorldMatrix;
        root.localScale = new Vector3(sx, sy, sy + 1);
        root.localEulerAngles = new Vector3(0, 0, degrees);
        root.position = new Vector3(x, y, 0);
        child.localScale = new Vector3(childSx, childSy, 1);
        child.localEulerAngles = new Vector3(0, 0, childDegrees);
        child.localPosition = new Vector3(childX, childY, 0);

        // System.Numerics multiplies row vectors from the left, so the first factor applies first;
        // for the same reason the child's matrix stands before the root's.
        static Matrix4x4 Expected(Transform t) => Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation)
            * Matrix4x4.CreateTranslation(t.localPosition);
        var expectedRoot = Expected(root);
        var expectedChild = Expected(child) * expectedRoot;
        foreach (var (expected, actual) in new[] { (expectedRoot, root.localToWorldMatrix), (expectedChild, child.localToWorldMatrix) })
            for (int row = 0; row < 4; row++)
                for (int column = 0; column < 4; column++)
                    Assert.True(MathF.Abs(expected[row, column] - actual[row, column]) < 1e-5f, $"[{row},{column}]: expected {expected}, got {actual}");
    }
}
