namespace LunchPunch.Theme;

/// <summary>
/// Joins a tree to its behaviour. The tree comes first and names its parts with <c>Out</c>; the behaviour follows,
/// with those parts in its initialiser, so that <c>required</c> can prove that none is missing.
/// </summary>
public static class Wiring
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Hands the element to a variable, and stays in the tree.</summary>
        public T Out(out T variable) => variable = element;

        /// <summary>As <c>Out</c>, for its node.</summary>
        public T OutNode(out RectNode node)
        {
            node = Placement.RectOf(element);
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        /// <summary>Makes it stop the pointer, whether it shows anything or not.</summary>
        public T Blocking()
        {
            (element.Node.Get<Graphic>() ?? element.Node.Add(new Image { Color = Color.Clear })).IsRayTarget = true;
            return element;
        }
    }

    extension(IElement element)
    {
        /// <summary>Puts a widget or any other component on the element, and goes on as that.</summary>
        public TComponent As<TComponent>(TComponent component)
            where TComponent : Component => element.Node.Add(component);

        public Button AsButton() => element.AsButton(new Button());

        /// <summary>Makes the element a button of any class, which dips, bounces and clicks.</summary>
        public TButton AsButton<TButton>(TButton button)
            where TButton : Button
        {
            (button.TweenImpression, button.TweenClick) = (true, true);
            return element.Blocking().As(button);
        }
    }

    extension<TButton>(TButton button)
        where TButton : Button
    {
        public TButton OnClick(Action action)
        {
            button.ClickEvent.AddListener(_ => action());
            return button;
        }

        /// <summary>Calls on the nearest such component above the button, which need not exist yet.</summary>
        public TButton OnClick<TOwner>(Action<TOwner> action)
            where TOwner : class => button.OnClick(() => action(OwnerOf<TOwner>(button)));

        /// <summary>Closes the dialog that it is in.</summary>
        public TButton Closing(int result = 0) => button.OnClick((Dialog dialog) => dialog.Close(result));
    }

    private static TOwner OwnerOf<TOwner>(Button button)
        where TOwner : class =>
        button.Node.FindAbove<TOwner>() ?? throw new InvalidOperationException($"No {typeof(TOwner)} holds {button}.");
}
