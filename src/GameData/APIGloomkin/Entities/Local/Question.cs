namespace ApiGloomkin.Entities;

/// <summary>A question's text key, and how each type of suspect tends to answer it.</summary>
public sealed class Question
{
    public string question;
    public List<Entity> entities;

    public sealed class Entity
    {
        public string type;
        public List<AnswerType> answerTypes;

        public sealed class AnswerType
        {
            public string answer;
            public uint weight;
        }
    }
}
