namespace Brimlet.Tools;

/// <summary>
/// The frames of a screen of things that move, glide to rest, come and go, change colour, text, clip and fill, and a popup,
/// at sizes that change now and then. Over the things a page may come that covers them, leaves or turns see-through, and
/// on it lie pictures that are tinted, turned and cut in nine slices, boxes in see-through colours and boxes with round
/// corners, with dots beside their edges; and now and then nothing changes for a few frames, often just after a resize.
/// The same seed gives the same frames.
/// </summary>
public sealed class RandomScene
{
    public const int Frames = 80;

    /// <summary>An opaque picture in four parts of different colours.</summary>
    public static readonly Sprite Quarters = Pattern((x, y) => new Color(x < 20 ? 1 : 0.2f, y < 20 ? 0.9f : 0.1f, (x + y) / 80f));

    /// <summary>A white disc on a clear ground.</summary>
    public static readonly Sprite Rings = Pattern((x, y) => Color.White.WithAlpha(((x - 20) * (x - 20)) + ((y - 20) * (y - 20)) < 300 ? 1 : 0));

    private readonly Random _random;

    /// <summary>
    /// What the page and the things on it do is drawn from a sequence of its own, so that the things under them, and the
    /// sizes, go as they did before there was a page.
    /// </summary>
    private readonly Random _more;

    private readonly List<Thing> _things = [];
    private readonly List<Piece> _pieces = [];
    private bool _hasPopup;
    private Color _backdrop = new(0.3f, 0.5f, 0.4f);
    private Page? _page;

    /// <summary>Frames still to come in which nothing changes.</summary>
    private int _rest;

    public RandomScene(int seed) => (_random, _more) = (new Random(seed), new Random(unchecked((seed * 7919) + 104729)));

    /// <summary>Each frame's viewport and list. The list is the same object every frame, holding the frame just given.</summary>
    public IEnumerable<(int Frame, Viewport Viewport, DrawList List)> Play()
    {
        var list = new DrawList();
        var viewport = NewViewport();
        for (var frame = 0; frame < Frames; frame++)
        {
            var isResized = _random.Next(25) == 0;
            if (isResized)
            {
                viewport = NewViewport();
            }

            if (_rest > 0)
            {
                _rest--;
            }
            else
            {
                Change(viewport.PixelsPerUnit, viewport.Size);
                _rest = isResized ? _more.Next(2) * _more.Next(2, 7) : _more.Next(40) == 0 ? _more.Next(2, 5) : 0;
            }

            list.Clear();
            List(list, viewport.Size);
            yield return (frame, viewport, list);
        }
    }

    /// <summary>Sizes with the screen filling the surface, and with margins beside it or above and below.</summary>
    private Viewport NewViewport()
    {
        (int Width, int Height, bool Exact)[] sizes = [(120, 160, true), (150, 170, true), (260, 240, false), (140, 300, false)];
        var (width, height, exact) = sizes[_random.Next(sizes.Length)];
        if (exact)
        {
            return Viewport.Exactly(width, height);
        }

        var viewport = new Viewport();
        viewport.Fit(width, height);
        return viewport;
    }

    private void Change(float pixelsPerUnit, Vector2 size)
    {
        foreach (var thing in _things)
        {
            thing.Position += thing.Glide;
            thing.Glide = _random.Next(6) == 0 ? Vector2.Zero : thing.Glide;
        }

        for (var changes = _random.Next(4); changes > 0; changes--)
        {
            Change(_random.Next(11), pixelsPerUnit);
        }

        foreach (var piece in _pieces)
        {
            piece.Position += piece.Glide;
            piece.Glide = _more.Next(6) == 0 ? Vector2.Zero : piece.Glide;
        }

        _page = Page.Next(_page, _more);
        if (_more.Next(3) == 0)
        {
            ChangePiece(_more.Next(8), pixelsPerUnit, size);
        }
    }

    private void List(DrawList list, Vector2 size)
    {
        var whole = new Rect(Vector2.Zero, size);
        list.Add(Picture with { Transform = Matrix3x2.Identity, Rect = whole, Color = _backdrop });
        foreach (var thing in _things)
        {
            thing.List(list, size);
        }

        _page?.List(list, size);
        foreach (var piece in _pieces)
        {
            piece.List(list, size);
        }

        if (_hasPopup)
        {
            list.Add(Box with { Transform = Matrix3x2.Identity, Rect = whole, Color = Color.Black.WithAlpha(0.6f) });
            var middle = Matrix3x2.CreateTranslation(size / 2);
            var panel = new Rect(-size / 3, size * 2 / 3);
            list.Add(Box with { Transform = middle, Rect = panel, Radius = size.X / 20, StrokeWidth = size.X / 60, StrokeColor = Color.White });
            list.Add(Text("Well done") with { Transform = middle, Rect = panel with { Height = size.Y / 6 } });
        }
    }

    private void Change(int kind, float pixelsPerUnit)
    {
        var thing = _things.Count > 0 ? _things[_random.Next(_things.Count)] : null;
        switch (kind)
        {
            case 0 or 1:
                _things.Insert(_random.Next(_things.Count + 1), new Thing(_random));
                break;
            case 2 when thing is not null:
                _things.Remove(thing);
                break;
            case 3 when thing is not null:
                thing.Position = new Vector2(_random.NextSingle(), _random.NextSingle());
                break;
            case 4 when thing is not null:
                thing.Glide = Glide(_random, pixelsPerUnit);
                break;
            case 5 when thing is not null:
                thing.Color = new Color(_random.NextSingle(), _random.NextSingle(), _random.NextSingle(), _random.Next(4) == 0 ? _random.NextSingle() : 1);
                break;
            case 6 when thing is not null:
                thing.Words = _random.Next(3) switch { 0 => "Go", 1 => "Level 12", _ => "Much longer words" };
                break;
            case 7 when thing is not null:
                thing.Scale *= _random.Next(2) == 0 ? 1.07f : 0.93f;
                break;
            case 8 when thing is not null:
                thing.FillAmount = _random.NextSingle();
                break;
            case 9:
                _hasPopup = !_hasPopup;
                break;
            case 10:
                _backdrop = new Color(_random.NextSingle(), _random.NextSingle(), _random.NextSingle());
                break;
        }
    }

    private void ChangePiece(int kind, float pixelsPerUnit, Vector2 size)
    {
        var piece = _pieces.Count > 0 ? _pieces[_more.Next(_pieces.Count)] : null;
        switch (kind)
        {
            case 0 or 1 when _pieces.Count < 8:
                var added = new Piece(_more);
                added.PutBeside(_pieces.Count > 0 && added.IsDot ? _pieces[_more.Next(_pieces.Count)] : null, size, _more);
                _pieces.Add(added);
                break;
            case 2 when piece is not null:
                _pieces.Remove(piece);
                break;
            case 3 when piece is not null:
                piece.Color = RandomColor(_more, seeThrough: piece.Color.A < 1);
                break;
            case 4 when piece is not null:
                // A step of a pixel or two.
                piece.Position += new Vector2(_more.Next(-2, 3), _more.Next(-2, 3)) / size;
                break;
            case 5 when piece is not null:
                piece.Glide = Glide(_more, pixelsPerUnit);
                break;
            case 6 when piece is not null:
                piece.Scale *= _more.Next(2) == 0 ? 1.07f : 0.93f;
                break;
            case 7 when piece is not null:
                piece.Turn = piece.Turn == 0 ? _more.NextSingle() * 0.6f : 0;
                break;
        }
    }

    /// <summary>A few words on what a command of these scenes draws, as "a tinted, turned picture in nine slices".</summary>
    public static string Describe(in DrawCommand command)
    {
        var size = $"{command.Rect.Width:0.#}x{command.Rect.Height:0.#}";
        var words = new List<string>();
        if (command.Color.A < 1)
        {
            words.Add("see-through");
        }

        if (command.Transform.M12 != 0)
        {
            words.Add("turned");
        }

        switch (command.Kind)
        {
            case DrawKind.Picture:
                words.Add(command.Color.WithAlpha(1) != Color.White ? "tinted picture" : "picture");
                words.Add(command.Border != Vector2.Zero ? "in nine slices" : "");
                break;
            case DrawKind.Box:
                words.Add(command.Radius > 0 ? "round box" : "box");
                words.Add(command.StrokeWidth > 0 ? command.StrokeColor.A < 1 ? "with a see-through border" : "with a border" : "");
                break;
            case DrawKind.Text:
                words.Add("text");
                break;
            default:
                words.Add(command.Radius > 0 ? "round clip" : "clip");
                break;
        }

        return $"{string.Join(' ', words.Where(word => word.Length > 0))} {size}";
    }

    /// <summary>Under one and a half pixels a frame, in fractions of the screen's width.</summary>
    private static Vector2 Glide(Random random, float pixelsPerUnit) =>
        new Vector2(random.NextSingle() * 1.4f, random.NextSingle() * 0.6f) / pixelsPerUnit / 1080;

    private static Color RandomColor(Random random, bool seeThrough) =>
        new(random.NextSingle(), random.NextSingle(), random.NextSingle(), seeThrough ? 0.2f + (random.NextSingle() * 0.7f) : 1);

    /// <summary>A box of 40 by 30 units around (60, 80).</summary>
    public static DrawCommand Box => new()
    {
        Kind = DrawKind.Box,
        Transform = Matrix3x2.CreateTranslation(60, 80),
        Rect = new Rect(-20, -15, 40, 30),
        Color = new Color(0.2f, 0.6f, 0.9f),
    };

    private static DrawCommand Picture => Box with { Kind = DrawKind.Picture, Sprite = Quarters, Color = Color.White };

    private static DrawCommand Pop => new() { Kind = DrawKind.PopClip };

    /// <summary>Outlined words, laid out in <see cref="Box"/>.</summary>
    public static DrawCommand Text(string text) => Box with
    {
        Kind = DrawKind.Text,
        Color = new Color(1, 0.9f, 0.2f),
        StrokeColor = new Color(0.3f, 0, 0),
        StrokeWidth = 3,
        Text = TextLayout.Create(text, new TextStyle(24, 24, Anchor.Centre, Wrap: false, Rich: false, "en"), Box.Rect.Size),
    };

    private static Sprite Pattern(Func<int, int, Color> colorAt)
    {
        var texture = new Texture(40, 40);
        for (var i = 0; i < 40 * 40; i++)
        {
            texture.SetPixel(i % 40, i / 40, colorAt(i % 40, i / 40));
        }

        return Sprite.From(texture);
    }

    private sealed class Thing(Random random)
    {
        private readonly int _kind = random.Next(6);
        private readonly FillKind _fill = (FillKind)random.Next(4);
        private readonly float _turn = random.Next(3) == 0 ? random.NextSingle() : 0;

        public Vector2 Position { get; set; } = new(random.NextSingle(), random.NextSingle());

        public Vector2 Glide { get; set; }

        public float Scale { get; set; } = 0.08f + (random.NextSingle() * 0.2f);

        public Color Color { get; set; } = new(random.NextSingle(), random.NextSingle(), random.NextSingle());

        public string Words { get; set; } = "Go";

        public float FillAmount { get; set; } = 1;

        public void List(DrawList list, Vector2 size)
        {
            var side = size.X * Scale;
            var place = Matrix3x2.CreateRotation(_turn) * Matrix3x2.CreateTranslation(Position * size);
            var rect = Rect.Around(Vector2.Zero, new Vector2(side, side * 0.8f));
            var plain = new DrawCommand { Transform = place, Rect = rect, Color = Color, Fill = _fill, FillAmount = FillAmount };
            switch (_kind)
            {
                case 0:
                    list.Add(plain with { Kind = DrawKind.Box, Radius = side / 5, StrokeColor = Color.Black, StrokeWidth = side / 20 });
                    break;
                case 1:
                    list.Add(plain with { Kind = DrawKind.Picture, Sprite = Quarters, Greyscale = FillAmount < 0.2f });
                    break;
                case 2:
                    list.Add(plain with { Kind = DrawKind.Picture, Sprite = Rings, Border = new Vector2(12), Flash = FillAmount / 2 });
                    break;
                case 3:
                    list.Add(Text(Words) with { Transform = place, Rect = rect, Color = Color });
                    break;
                default:
                    // A clip with something inside it that reaches past its edges.
                    list.Add(plain with { Kind = DrawKind.PushClip, Radius = side / 4 });
                    list.Add(plain with { Kind = DrawKind.Box, Transform = Matrix3x2.CreateTranslation(side / 3, 0) * place, Color = Color.White });
                    list.Add(Text(Words) with { Transform = place, Rect = rect });
                    list.Add(Pop);
                    break;
            }
        }
    }

    /// <summary>
    /// A page over the things: opaque, so that what changes under it need not be painted, or see-through. It covers the
    /// whole screen or most of it, and is a box or a picture.
    /// </summary>
    private sealed record Page(bool IsWhole, bool IsPicture, Color Color)
    {
        public static Page? Next(Page? page, Random random) => page switch
        {
            null => random.Next(30) == 0 ? new Page(random.Next(2) == 0, random.Next(3) == 0, RandomColor(random, seeThrough: false)) : null,
            { Color.A: 1 } => random.Next(20) == 0 ? null : random.Next(30) == 0 ? page with { Color = page.Color.WithAlpha(0.5f + (random.NextSingle() * 0.47f)) } : page,
            _ => random.Next(15) == 0 ? null : random.Next(8) == 0 ? page with { Color = page.Color.WithAlpha(1) } : page,
        };

        public void List(DrawList list, Vector2 size)
        {
            var rect = IsWhole ? new Rect(Vector2.Zero, size) : new Rect(size * 0.08f, size * 0.84f);
            list.Add((IsPicture ? Picture : Box) with { Transform = Matrix3x2.Identity, Rect = rect, Color = Color });
        }
    }

    /// <summary>
    /// A thing on the page: a tinted picture, a picture cut in nine slices, a box in see-through colours, a box with round
    /// corners, or a dot or a bead, which comes beside the edge of another.
    /// </summary>
    private sealed class Piece(Random random)
    {
        private readonly int _kind = random.Next(5);
        private readonly Sprite _sprite = random.Next(3) == 0 ? Rings : Quarters;
        private float _aspect = 0.4f + (random.NextSingle() * 1.2f);
        private readonly Vector2 _border = new(2 + random.Next(14), 2 + random.Next(14));
        private readonly float _corner = random.Next(2) * (0.1f + (random.NextSingle() * 0.4f));
        private readonly float _stroke = random.Next(3) == 0 ? 0 : 0.02f + (random.NextSingle() * 0.1f);
        private readonly Color _strokeColor = RandomColor(random, seeThrough: random.Next(2) == 0);

        public bool IsDot => _kind == 4;

        public Vector2 Position { get; set; } = new(random.NextSingle(), random.NextSingle());

        public Vector2 Glide { get; set; }

        public float Scale { get; set; } = 0.06f + (random.NextSingle() * 0.3f);

        public float Turn { get; set; } = random.Next(4) == 0 ? random.NextSingle() * 0.6f : 0;

        public Color Color { get; set; } = RandomColor(random, seeThrough: random.Next(3) == 0);

        /// <summary>Half the piece's width and height on a screen of this size.</summary>
        private Vector2 Half(Vector2 size) => new Vector2(1, _aspect) * size.X * Scale / 2;

        /// <summary>Puts a dot small and upright across or just past a side of another piece, if there is one.</summary>
        public void PutBeside(Piece? other, Vector2 size, Random random)
        {
            if (!IsDot)
            {
                return;
            }

            (Scale, Turn, _aspect) = (0.015f + (random.NextSingle() * 0.03f), 0, 1);
            if (other is null)
            {
                return;
            }

            var (reach, half) = (other.Half(size), Half(size));
            var along = (random.NextSingle() * 2) - 1;
            var across = (random.Next(2) == 0 ? -1 : 1) * (half.X * ((random.NextSingle() * 2) - 1) + (random.NextSingle() * 3));
            var offset = random.Next(2) == 0
                ? new Vector2((MathF.Sign(across) * reach.X) + across, along * reach.Y)
                : new Vector2(along * reach.X, (MathF.Sign(across) * reach.Y) + across);
            Position = other.Position + (offset / size);
        }

        public void List(DrawList list, Vector2 size)
        {
            var half = Half(size);
            var side = half.X * 2;
            var place = Matrix3x2.CreateRotation(Turn) * Matrix3x2.CreateTranslation(Position * size);
            var rect = new Rect(-half, half * 2);
            var plain = new DrawCommand { Kind = DrawKind.Box, Transform = place, Rect = rect, Color = Color };
            list.Add(_kind switch
            {
                0 => plain with { Kind = DrawKind.Picture, Sprite = _sprite },
                1 => plain with { Kind = DrawKind.Picture, Sprite = _sprite, Border = _border, Color = _corner > 0 ? Color.White : Color },
                2 => plain with { Color = Color.WithAlpha(0.2f + (Color.A * 0.7f)), StrokeColor = _strokeColor.WithAlpha(0.3f + (_strokeColor.A * 0.6f)), StrokeWidth = side * Math.Max(_stroke, 0.04f), Radius = side * _corner / 2 },
                3 => plain with { StrokeColor = _strokeColor, StrokeWidth = side * _stroke, Radius = side * Math.Max(_corner, 0.15f) },

                // Half the dots are beads, round and bordered, which a change of the piece beside them may cut near their fringe.
                _ when _corner > 0 => plain with { StrokeColor = _strokeColor, StrokeWidth = side * (0.1f + (_stroke * 1.5f)), Radius = side * (0.2f + (_corner * 0.6f)) },
                _ => plain,
            });
        }
    }
}
