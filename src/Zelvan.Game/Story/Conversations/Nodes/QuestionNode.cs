/*
 * Shows the question while the conversation's AnswerIndex fits none of the answers, as on entering
 * with -1, and completes once Conversation.Answer steps it with a valid one. UpdatePorts keeps one
 * numbered output for each answer.
 */
namespace Zelvan.SDK.Story;

/// <summary>Asks until it is answered, then goes on through that answer's output alone.</summary>
public class QuestionNode : SpeakingNode
{
    public const string AnswerFieldName = "answer";

    public ConversationPhrase phrase = new();
    public ConversationAnswer[] answers = [];

    private int answerIndex;

    public QuestionNode() => AddFlow();

    public override void Do()
    {
        answerIndex = Owner.AnswerIndex;
        if (answerIndex >= 0 && answerIndex < answers.Length)
        {
            Complete();
        }
        else
        {
            Owner.Ask(Prepared(phrase), answers, speakers);
        }
    }

    /// <summary>
    /// The base method would enter all flow outputs; with answerIndex 1 this enters only what
    /// "answer 1" leads to.
    /// </summary>
    public override void Complete()
    {
        Exit();
        EnterAllNodes(DynamicName(AnswerFieldName, answerIndex));
    }

    protected internal override void UpdatePorts()
    {
        GenerateDynamicPorts(answers.Length, typeof(ConversationPort), NodePort.IO.Output, AnswerFieldName);
        base.UpdatePorts();
    }
}
