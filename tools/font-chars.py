#!/usr/bin/env python3
"""Prints every character the game can show: printable ASCII plus each non-ASCII character
found in the sources, the content files and the translations (a superset is harmless)."""
import os, sys

root = sys.argv[1] if len(sys.argv) > 1 else "."
chars = {chr(c) for c in range(0x20, 0x7F)}
chars.update("◆★☆×÷·…—–‘’“”（）：，。！？、《》【】％＋－")
for base in ("src",):
    for d, _, files in os.walk(os.path.join(root, base)):
        if "/bin" in d or "/obj" in d:
            continue
        for f in files:
            if f.endswith((".cs", ".json", ".po", ".resx", ".md")):
                with open(os.path.join(d, f), encoding="utf-8", errors="ignore") as fh:
                    chars.update(ch for ch in fh.read() if ord(ch) > 0x7F and ch.isprintable())
sys.stdout.write("".join(sorted(chars)))
