#!/bin/sh
# Adds Wrelkin to the desktop's menu of applications, for this user, as the game stands in this folder. Run it again
# after moving the folder; remove ~/.local/share/applications/wrelkin.desktop to take it out of the menu again.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
icons="$data/icons/hicolor/256x256/apps"
mkdir -p "$data/applications" "$icons"
cp "$here/Wrelkin.png" "$icons/wrelkin.png"

# The program's path, quoted as a desktop entry quotes it: a backslash, a double quote, a backquote or a dollar sign
# takes two backslashes before it, and a percent sign is doubled.
program=$(printf '%s\n' "$here/Wrelkin" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')
EXEC="Exec=\"$program\"" awk '/^Exec=/ { print ENVIRON["EXEC"]; next } { print }' "$here/Wrelkin.desktop" \
    >"$data/applications/wrelkin.desktop"
if command -v update-desktop-database >/dev/null 2>&1; then
    update-desktop-database "$data/applications" || true
fi
echo "Wrelkin is in the menu of applications."
