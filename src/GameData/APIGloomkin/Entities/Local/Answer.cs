namespace ApiGloomkin.Entities;

/// <summary>The possible answers to one question.</summary>
public sealed class Answer
{
    public string question;
    public List<Option> options;

    /// <summary>The text key of an answer, its answer type, and what fills its placeholders.</summary>
    public sealed class Option
    {
        public string id, type;
        public List<Parameter>? parameters;

        public sealed class Parameter
        {
            public string type, value;
            public bool localize;
            public List<Condition>? conditions;

            public sealed class Condition
            {
                public string value;
                public bool localize;
                public List<string> responses;
            }
        }
    }
}
