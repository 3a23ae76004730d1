using System.Numerics;
using Zenvale.Content.Places.Mountain;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Scenery;

/// <summary>
/// Trees gathered in small square cells, each cell one level-of-detail group with three looks: whole trees close
/// by, a crossed pair of cards a tree further out, and towards the horizon one card for every other tree, turned to
/// face the road and widened to fill the gap. Small cells let the view skip what is behind or beside it. Whole
/// trees are built only when a view first comes close enough to draw them: most of a forest is only ever seen as
/// cards from the road, and its whole trees would hold far more vertices than everything else in the scene. The
/// cards too are kept as a few numbers each and built straight onto the GPU when first drawn.
/// </summary>
public sealed class Woods(string name)
{
    /// <summary>Cells are this many metres square.</summary>
    public const float Cell = 64f;

    /// <summary>
    /// Cells stand in square blocks of this many a side. Once a whole block is past the crossed cards' reach, its
    /// horizon cards draw as one mesh a material: out there a cell's cards are a few triangles, and a draw call
    /// each would cost more than the cards.
    /// </summary>
    private const int BlockCells = 4;

    /// <summary>Horizon cards are this much wider than a tree's own, since they stand for two.</summary>
    private const float HorizonWidening = 1.35f;

    private readonly Dictionary<(int, int), Dictionary<(Material, Look), CardCell>> cells = [];
    private readonly Dictionary<(int, int), Dictionary<Material, NearTrees>> nearCells = [];
    private int planted;

    /// <summary>The level of detail a part of a cell belongs to, nearest first.</summary>
    private enum Look
    {
        Whole,
        Crossed,
        Horizon,
    }

    /// <summary>
    /// Plants the whole near look of a tree standing on <paramref name="foot"/>, which <paramref name="draw"/> builds
    /// once a view comes near; the tree reaches no further than <paramref name="reach"/> metres from its foot
    /// sideways and <paramref name="height"/> upwards.
    /// </summary>
    public void Near(Vector3 foot, Material material, float reach, float height, Action<MeshBuilder> draw)
    {
        var key = CellOf(foot);
        if (!nearCells.TryGetValue(key, out var parts))
        {
            nearCells[key] = parts = [];
        }

        if (!parts.TryGetValue(material, out var trees))
        {
            parts[material] = trees = new NearTrees();
        }

        trees.Draws.Add(draw);
        trees.Box = trees.Box.Encapsulate(foot - new Vector3(reach, 0, reach))
            .Encapsulate(foot + new Vector3(reach, height, reach));
    }

    /// <summary>
    /// The card looks of a tree on <paramref name="foot"/>: a crossed pair turned <paramref name="turn"/>, and on
    /// every other tree a single one-faced card facing <paramref name="towardsRoad"/> for the horizon.
    /// </summary>
    public void Cards(Vector3 foot, Material material, float turn, float width, float height, Vector4 colour,
        Vector3 towardsRoad)
    {
        var crossed = Part(foot, material, Look.Crossed);
        var facing = new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn));
        crossed.Add(new Card(foot, facing, width, height, colour, BothFaces: true));
        crossed.Add(new Card(foot, new Vector3(-facing.Z, 0, facing.X), width, height, colour, BothFaces: true));
        if (planted++ % 2 == 0)
        {
            // Far off, a card is seen from its road's side; from anywhere else it may vanish, which costs nothing.
            Part(foot, material, Look.Horizon).Add(new Card(foot, towardsRoad, width * HorizonWidening, height,
                colour, BothFaces: false));
        }
    }

    /// <summary>
    /// Makes the cells: whole trees show while a cell is nearer than <paramref name="near"/> metres, crossed cards
    /// out to <paramref name="crossed"/> and horizon cards out to <paramref name="far"/>.
    /// </summary>
    public Node Build(Node parent, float near, float crossed, float far)
    {
        var root = new Node(name, parent);
        var blocks = new Dictionary<(int, int), (List<LodGroup> Cells, Dictionary<Material, List<CardCell>> Horizon)>();
        foreach (var key in nearCells.Keys.Union(cells.Keys))
        {
            var (i, j) = key;
            var node = new Node($"{name} {i} {j}", root);
            var looks = new Dictionary<Look, List<MeshRenderer>>
            {
                [Look.Whole] = [],
                [Look.Crossed] = [],
                [Look.Horizon] = [],
            };
            var heights = new List<float>();
            foreach (var (material, trees) in nearCells.GetValueOrDefault(key) ?? [])
            {
                var draws = trees.Draws;
                looks[Look.Whole].Add(Part(node, material, Look.Whole, Mesh.Streamed(name, trees.Box, builder =>
                {
                    foreach (var draw in draws)
                    {
                        draw(builder);
                    }
                })));
                heights.Add(trees.Box.Min.Y);
            }

            var blockKey = ((int)MathF.Floor(i / (float)BlockCells), (int)MathF.Floor(j / (float)BlockCells));
            if (!blocks.TryGetValue(blockKey, out var block))
            {
                blocks[blockKey] = block = ([], []);
            }

            foreach (var ((material, look), cards) in cells.GetValueOrDefault(key) ?? [])
            {
                looks[look].Add(Part(node, material, look, Mesh.Streamed(name, cards.Box, cards.Build)));
                heights.Add(cards.FirstFoot);
                if (look == Look.Horizon)
                {
                    (block.Horizon.TryGetValue(material, out var parts) ? parts : block.Horizon[material] = [])
                        .Add(cards);
                }
            }

            // The cell's node stands at its middle for finding it; the meshes hold places in the world.
            node.Transform.Position = new Vector3((i + 0.5f) * Cell, heights.Average(), (j + 0.5f) * Cell);
            foreach (var child in node.Children)
            {
                child.Transform.Position = Vector3.Zero;
            }

            block.Cells.Add(node.Add(new LodGroup
            {
                Bands =
                [
                    new LodBand(near, looks[Look.Whole]), new LodBand(crossed, looks[Look.Crossed]),
                    new LodBand(far, looks[Look.Horizon]),
                ],
            }));
        }

        foreach (var ((bi, bj), (cellGroups, horizon)) in blocks)
        {
            if (horizon.Count == 0)
            {
                continue;
            }

            // While any of the block is near, its cells choose for themselves; then the block's cards stand in.
            var node = new Node($"{name} Far {bi} {bj}", root);
            var merged = horizon.Select(h => Part(node, h.Key, Look.Horizon, Merge(h.Value))).ToList();
            var group = node.Add(new LodGroup { Bands = [new LodBand(crossed, []), new LodBand(far, merged)] });
            foreach (var cell in cellGroups)
            {
                cell.Within = group;
                cell.WithinBand = 0;
            }
        }

        return root;
    }

    /// <summary>One mesh of the cards of many cells, which all hold places in the world.</summary>
    private Mesh Merge(List<CardCell> parts)
    {
        var box = Bounds.Empty;
        foreach (var part in parts)
        {
            box = box.Encapsulate(part.Box);
        }

        return Mesh.Streamed(name, box, builder =>
        {
            foreach (var part in parts)
            {
                part.Build(builder);
            }
        });
    }

    private static (int, int) CellOf(Vector3 at) => ((int)MathF.Floor(at.X / Cell), (int)MathF.Floor(at.Z / Cell));

    private static MeshRenderer Part(Node cell, Material material, Look look, Mesh mesh) =>
        new Node($"{material.Name} {look}", cell).Add(new MeshRenderer
        {
            Mesh = mesh,
            SharedMaterial = material,
            CastShadows = false,
        });

    private CardCell Part(Vector3 at, Material material, Look look)
    {
        var key = CellOf(at);
        if (!cells.TryGetValue(key, out var parts))
        {
            cells[key] = parts = [];
        }

        if (!parts.TryGetValue((material, look), out var cards))
        {
            parts[(material, look)] = cards = new CardCell();
        }

        return cards;
    }

    /// <summary>One card standing on its foot, facing along <paramref name="Normal"/>.</summary>
    private readonly record struct Card(Vector3 Foot, Vector3 Normal, float Width, float Height, Vector4 Colour,
        bool BothFaces);

    /// <summary>The cards of one material and look in one cell, and the box they fill.</summary>
    private sealed class CardCell
    {
        private readonly List<Card> cards = [];

        public Bounds Box { get; private set; } = Bounds.Empty;

        /// <summary>The height the first card stands at.</summary>
        public float FirstFoot => cards[0].Foot.Y;

        public void Add(Card card)
        {
            cards.Add(card);
            var side = new Vector3(card.Width / 2f, 0f, card.Width / 2f);
            Box = Box.Encapsulate(card.Foot - side).Encapsulate(card.Foot + side + new Vector3(0f, card.Height, 0f));
        }

        public void Build(MeshBuilder builder)
        {
            foreach (var card in cards)
            {
                Shapes.Card(builder, card.Foot, card.Normal, card.Width, card.Height, card.Colour, card.BothFaces);
            }
        }
    }

    /// <summary>The whole trees of one material in one cell: how to draw each, and the box they fill.</summary>
    private sealed class NearTrees
    {
        public List<Action<MeshBuilder>> Draws { get; } = [];

        public Bounds Box { get; set; } = Bounds.Empty;
    }
}
