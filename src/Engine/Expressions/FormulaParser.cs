/*
 * Turns formula text into a postfix program in one left-to-right pass, without building a tree.
 * ParseSum, ParseProduct, ParseUnary and ParsePrimary call down in order of rising precedence over
 * one shared cursor, and operators are emitted after their operands. Emit also records how deep
 * the value stack gets, which CompiledFormula.Run uses to size its buffer. A syntax error is
 * thrown from any depth and becomes an invalid CompiledFormula in Parse.
 */
using System.Globalization;

namespace Engine.Expressions;

/// <summary>
/// Recursive-descent parser of config formulas: decimal numbers, the variables a, b and c, unary minus,
/// + - * / % with the usual precedence, and parentheses. Nothing else is accepted.
/// </summary>
internal sealed class FormulaParser
{
    /// <summary>Longer formulas are refused; no table needs one this long.</summary>
    public const int MaxLength = 1024;

    // Bounds the recursion so a pathological formula cannot exhaust the call stack.
    private const int MaxNesting = 64;

    private readonly string text;
    private readonly List<FormulaInstruction> program = new();
    private int position;
    private int depth;
    private int stackSize;
    private int maxStackSize;

    private FormulaParser(string text) => this.text = text;

    public static CompiledFormula Parse(string formula)
    {
        if (formula.Length > MaxLength)
            return CompiledFormula.Invalid($"it is longer than {MaxLength} characters");
        try
        {
            var parser = new FormulaParser(formula);
            parser.ParseSum();
            parser.SkipSpaces();
            // ParseSum returns normally at the first character it cannot use, so leftovers such as
            // the ")" in "a)" or the "3" in "2 3" are only caught here.
            if (parser.position < formula.Length)
                throw parser.Fail($"unexpected '{formula[parser.position]}'");
            return CompiledFormula.Valid(parser.program.ToArray(), parser.maxStackSize);
        }
        catch (FormulaSyntaxException e)
        {
            return CompiledFormula.Invalid(e.Message);
        }
    }

    private void ParseSum()
    {
        ParseProduct();
        while (true)
        {
            char op = Peek();
            if (op != '+' && op != '-') return;
            position++;
            ParseProduct();
            // Emitting before the next operator is read groups to the left: a-b-c becomes a b - c
            // -, which is (a-b)-c.
            Emit(op == '+' ? FormulaOp.Add : FormulaOp.Subtract);
        }
    }

    private void ParseProduct()
    {
        ParseUnary();
        while (true)
        {
            char op = Peek();
            if (op != '*' && op != '/' && op != '%') return;
            position++;
            ParseUnary();
            Emit(op == '*' ? FormulaOp.Multiply : op == '/' ? FormulaOp.Divide : FormulaOp.Remainder);
        }
    }

    private void ParseUnary()
    {
        // Parentheses and repeated minus signs both recurse through here, so one counter bounds
        // both: a lone number is level 1, and each enclosing "(" or "-" adds one.
        if (++depth > MaxNesting) throw Fail("it is nested too deeply");
        if (Peek() == '-')
        {
            position++;
            // Recursing here, not into ParseProduct, makes minus bind tighter than "*" and allows
            // "--a" and "a*-b".
            ParseUnary();
            Emit(FormulaOp.Negate);
        }
        else
        {
            ParsePrimary();
        }
        depth--;
    }

    private void ParsePrimary()
    {
        char ch = Peek();
        switch (ch)
        {
            case '\0':
                throw Fail("it ends where a number, variable or '(' was expected");
            case '(':
                position++;
                ParseSum();
                if (Peek() != ')') throw Fail("a ')' is missing");
                position++;
                return;
            case 'a': position++; Emit(FormulaOp.VariableA); return;
            case 'b': position++; Emit(FormulaOp.VariableB); return;
            case 'c': position++; Emit(FormulaOp.VariableC); return;
        }
        if (char.IsAsciiDigit(ch) || ch == '.')
        {
            ParseNumber();
            return;
        }
        throw Fail($"unexpected '{ch}'");
    }

    private void ParseNumber()
    {
        int start = position;
        while (position < text.Length && char.IsAsciiDigit(text[position])) position++;
        if (position < text.Length && text[position] == '.')
        {
            position++;
            while (position < text.Length && char.IsAsciiDigit(text[position])) position++;
        }
        var digits = text.AsSpan(start, position - start);
        // "5." and ".5" pass but a lone "." does not. "1.2.3" reads as 1.2, and Parse then rejects
        // the second ".".
        if (digits is "." ||
            !double.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double value))
        {
            // Fail reports the cursor, so it goes back to where the number starts.
            position = start;
            throw Fail($"'{digits}' is not a number");
        }
        Emit(FormulaOp.Constant, value);
    }

    private void Emit(FormulaOp op, double constant = 0)
    {
        program.Add(new FormulaInstruction(op, constant));
        // Operands push one value, Negate replaces the top, and binary operators turn two into
        // one. For a*(1+b) the size goes 1, 2, 3, 2, 1, so the maximum is 3 and one result
        // remains.
        stackSize += op switch
        {
            FormulaOp.Constant or FormulaOp.VariableA or FormulaOp.VariableB or FormulaOp.VariableC => 1,
            FormulaOp.Negate => 0,
            _ => -1,
        };
        maxStackSize = Math.Max(maxStackSize, stackSize);
    }

    /// <summary>The next character after blanks, or '\0' at the end.</summary>
    private char Peek()
    {
        SkipSpaces();
        return position < text.Length ? text[position] : '\0';
    }

    private void SkipSpaces()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position])) position++;
    }

    /// <summary>
    /// Positions count from 1: "a+*b" fails at position 3.
    /// </summary>
    private FormulaSyntaxException Fail(string reason) => new($"{reason} at position {position + 1}");
}
