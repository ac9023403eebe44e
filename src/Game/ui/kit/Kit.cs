namespace NinefoldGuild;

/// <summary>The words that templates are written in. Each adds a named child to a node and returns its component.</summary>
public static class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>An empty node, to group things or mark a place.</summary>
        public Node Group(string name, Place place) => parent.Node.Attach(new Node(name)).Place(place);

        /// <summary>Another template as a part of this one, such as a gauge or a badge, resized to the place.</summary>
        public T Widget<T>(string name, T widget, Place place)
            where T : SceneObject
        {
            parent.Node.Attach(widget.Node).Place(place).Name = name;
            return widget;
        }

        public Image Image(string name, string? sprite, Place place, Color? tint = null) =>
            parent.Group(name, place).Add(new Image { Sprite = Find(sprite), Color = tint ?? Color.White });

        /// <summary>An image that fills its place, cutting off what is over.</summary>
        public Image Backdrop(string name, string? sprite, Place place) =>
            parent.Group(name, place).Add(new Image { Sprite = Find(sprite), Fit = Fit.Cover });

        public SpriteRenderer Sprite(string name, string? sprite, Place place) =>
            parent.Group(name, place).Add(new SpriteRenderer { Sprite = Find(sprite) });

        /// <summary>A surface that keeps the pointer from what is behind it.</summary>
        public Image Panel(string name, string surface, Place place)
        {
            var panel = parent.Image(name, surface, place);
            panel.Node.IsSolid = true;
            return panel;
        }

        /// <param name="textId">The text of a caption that never changes.</param>
        public Label Label(string name, TextStyle style, Place place, string? textId = null)
        {
            var label = parent.Group(name, place).Add(style.CreateLabel());
            if (textId is not null)
                label.Node.Add(new FixedText(label, textId));
            return label;
        }

        /// <summary>A title on a ribbon across the parent's top edge.</summary>
        public Label Ribbon(string name, float width, string? textId = null, string ribbon = Look.Ribbon) =>
            parent
                .Image("imgRibbon", ribbon, At.Top(-28f, width, 84f))
                .Label(name, Look.Heading.Outlined, At.Fill(48f, 8f, 48f, 22f), textId);

        /// <summary>A button with a caption, which <c>button.Caption</c> gives.</summary>
        public Button Button(string name, ButtonStyle style, Place place, string? textId = null)
        {
            var button = parent.BlankButton(name, style, place);
            button.Label("txtCaption", style.Caption, At.Fill(14f, 6f, 14f, 12f), textId);
            return button;
        }

        public Button IconButton(string name, ButtonStyle style, string? icon, Place place)
        {
            var button = parent.BlankButton(name, style, place);
            button.Image("imgIcon", icon, At.Fill(13f, 11f, 13f, 15f));
            return button;
        }

        /// <summary>A button whose contents the template adds.</summary>
        public Button BlankButton(string name, ButtonStyle style, Place place)
        {
            var button = parent.PictureButton(name, null, place);
            style.ApplyTo(button);
            return button;
        }

        /// <summary>A picture or card that is clicked; with no sprite, an invisible area.</summary>
        public Button PictureButton(string name, string? sprite, Place place)
        {
            var face = parent.Image(name, sprite, place);
            return face.Node.Add(new Button { Face = face });
        }

        /// <summary>The close button on a window's upper right corner.</summary>
        public Button CloseButton() =>
            parent.IconButton("btnClose", Look.Primary, Look.CloseIcon, At.TopRight(-10f, -14f, 72f, 72f));

        /// <summary>A gauge's bar in its groove. Set its fill amount.</summary>
        public Image Bar(string name, string bar, Place place) =>
            parent.Image(name + "Track", Look.Track, place).Image(name, bar, At.Fill(4f));

        public StackLayout Column(string name, Place place, float spacing = Look.Gap, Align align = Align.Top) =>
            parent
                .Group(name, place)
                .Add(
                    new StackLayout
                    {
                        IsVertical = true,
                        Spacing = spacing,
                        Align = align,
                    }
                );

        public StackLayout Row(string name, Place place, float spacing = Look.Gap, Align align = Align.Center) =>
            parent.Group(name, place).Add(new StackLayout { Spacing = spacing, Align = align });

        public GridLayout Grid(string name, Place place, int columns, Vector2 cell, float spacing = Look.Gap) =>
            parent
                .Group(name, place)
                .Add(
                    new GridLayout
                    {
                        Columns = columns,
                        CellSize = cell,
                        Spacing = new Vector2(spacing),
                        Align = Align.Top,
                    }
                );

        /// <summary>A vertical scroll view whose content hangs from the top. Give that a layout or a height.</summary>
        public ScrollView Scroll(string name, Place place)
        {
            var view = parent.Group(name, place);
            return view.Add(
                new ScrollView
                {
                    Content = view.Group("objContent", At.TopRow(0f, 0f).PivotAt(0.5f, 1f)),
                    Thumb = view.Image("imgThumb", Look.Round, At.Right(0f, 8f, 48f), Look.SoftInk with { A = 0.6f }),
                }
            );
        }

        /// <summary>A scrolling column that grows with the rows attached to its content.</summary>
        public ScrollView ScrollList(string name, Place place, float spacing = Look.Gap)
        {
            var view = parent.Scroll(name, place);
            view.Content.Add(
                new StackLayout
                {
                    IsVertical = true,
                    Spacing = spacing,
                    Align = Align.Top,
                    FitsContent = true,
                }
            );
            return view;
        }

        /// <summary>A scrolling grid that grows with the cells attached to its content.</summary>
        public ScrollView ScrollGrid(string name, Place place, int columns, Vector2 cell, float spacing = Look.Gap)
        {
            var view = parent.Scroll(name, place);
            var gaps = new Vector2(spacing);
            view.Content.Add(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = gaps,
                    Align = Align.Top,
                    FitsContent = true,
                }
            );
            return view;
        }

        /// <summary>A row that scrolls sideways and grows with what is attached to its content.</summary>
        public ScrollView ScrollRow(string name, Place place, float spacing = Look.Gap)
        {
            var view = parent.Group(name, place);
            var content = view.Group("objContent", At.Left(0f, 0f, view.Height).PivotAt(0f, 0.5f));
            content.Add(
                new StackLayout
                {
                    Spacing = spacing,
                    Align = Align.Left,
                    FitsContent = true,
                }
            );
            return view.Add(
                new ScrollView
                {
                    Content = content,
                    Horizontal = true,
                    Vertical = false,
                }
            );
        }

        public Slider Slider(string name, Place place)
        {
            var node = parent.Group(name, place);
            return node.Add(
                new Slider
                {
                    Fill = node.Bar("imgFill", Look.GreenBar, At.Center(node.Width - Look.Gap, 32f)),
                    Handle = node.Image("imgHandle", Look.Knob, At.Center(56f, 56f)),
                }
            );
        }

        public TextField TextField(string name, Place place, int maxLength, string? placeholderId = null)
        {
            var box = parent.Image(name, Look.Card, place).Node;
            // A text longer than the box scrolls inside it.
            var view = box.Group("objText", At.Fill(12f, 0f, 12f, 0f));
            view.ClipsChildren = true;
            var inside = At.Fill(8f, 6f, 8f, 12f);
            var selection = view.Image(
                "imgSelection",
                Look.Solid,
                At.Left(8f, 0f, 40f, -3f),
                Look.Gold with
                {
                    A = 0.5f,
                }
            );
            selection.Fit = Fit.Stretch;
            var label = view.Label("txtText", Look.Heading.Left, inside);
            (label.Wraps, label.Shrinks) = (false, false);
            var composing = label.Image("imgComposition", Look.Solid, At.Left(0f, 0f, 3f, -20f), Look.Blue);
            composing.Fit = Fit.Stretch;
            return box.Add(
                new TextField
                {
                    Label = label,
                    Placeholder = view.Label("txtPlaceholder", Look.Note.Left, inside, placeholderId),
                    Caret = label.Image("imgCaret", Look.Solid, At.Left(0f, 3f, 36f), Look.Red),
                    Selection = selection.Node,
                    CompositionMark = composing.Node,
                    CompositionColor = Look.Blue,
                    OverLengthColor = Look.Red,
                    MaxLength = maxLength,
                }
            );
        }
    }

    extension<T>(T target)
        where T : SceneObject
    {
        /// <summary>Gives the object a sorting of its own, whatever canvas it is under.</summary>
        public T Sorted(int order, Layer layer = Layer.Default)
        {
            var canvas = target.Get<Canvas>() ?? target.Node.Add(new Canvas());
            (canvas.Order, canvas.Layer, canvas.OverrideSorting) = (order, layer, true);
            return target;
        }

        /// <summary>Authors the object inactive.</summary>
        public T Hidden()
        {
            target.SetActive(false);
            return target;
        }
    }

    extension(Label label)
    {
        /// <summary>Makes the label as high as its text, so that a column can close up around it.</summary>
        public void FitHeight(float minimum = 0f) =>
            label.Node.Height = Math.Max(minimum, MathF.Ceiling(label.PreferredHeight));
    }

    extension(Button button)
    {
        public Label Caption =>
            button.Node.Find("txtCaption")?.Get<Label>()
            ?? throw new InvalidOperationException($"{button.Node} has no caption.");
    }

    static Sprite? Find(string? sprite) => sprite is null ? null : Resources.FindSprite(sprite);
}
