#!/usr/bin/env bash
# Makes the builds a player downloads and starts without the .NET SDK, from this Linux machine:
#
#   tools/package.sh [OUT] [RUNTIME...]     (default: artifacts/packages, all of linux-x64 win-x64 osx-arm64)
#
#   OUT/HermitRepublic-linux-x64.tar.gz  the folder HermitRepublic/: the game, HermitRepublic.desktop,
#                                        HermitRepublic.png and install-desktop-entry.sh
#   OUT/HermitRepublic-win-x64.zip       the folder HermitRepublic/: HermitRepublic.exe with the game's icon
#   OUT/HermitRepublic-osx-arm64.zip     HermitRepublic.app: Info.plist, the game in Contents/MacOS, its .icns
#
# Each holds the .NET runtime, the window, picture and text libraries of its platform, and the
# game's pictures, tunes and fonts. The icons are drawn from Sprites/GameIcon.svg on the way; the
# builds are made side by side.
# Needs the .NET SDK, tar and zip.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
out="$(mkdir -p "${1:-$repo/artifacts/packages}" && cd "${1:-$repo/artifacts/packages}" && pwd)"
shift || true
runtimes=("$@")
[[ ${#runtimes[@]} -gt 0 ]] || runtimes=(linux-x64 win-x64 osx-arm64)

work="$out/work"
rm -rf "$work"
mkdir -p "$work/source"
trap 'rm -rf "$work"' EXIT

# A clean copy of the sources for the icons and one for each build: the builds run side by side
# and share no bin/ or obj/, with each other or with the working tree.
copy_sources() {
    mkdir -p "$1"
    tar -C "$repo" --exclude=bin --exclude=obj -cf - .editorconfig Directory.Build.props Directory.Packages.props src tools/HermitRepublic.Icons \
        | tar -C "$1" -xf -
}
copy_sources "$work/source"
game="$work/source/src/HermitRepublic"
version="$(dotnet msbuild "$game" -getProperty:Version -nologo)"

icons="$work/icons"
dotnet run --project "$work/source/tools/HermitRepublic.Icons" -c Release -- "$game/Resources" "$icons"

publish() {
    local runtime="$1" dir="$2"
    shift 2
    copy_sources "$work/source-$runtime"
    dotnet publish "$work/source-$runtime/src/HermitRepublic" -c Release -r "$runtime" --self-contained -o "$dir" -nologo -v quiet \
        -p:DebugType=none -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false "$@"
    # The picture and text libraries bring their debug symbols along: a hundred megabytes no player needs.
    find "$dir" -name '*.pdb' -delete
    cp "$repo/LICENSE" "$dir/LICENSE.txt"
}

linux() {
    local dir="$work/linux-x64/HermitRepublic"
    publish linux-x64 "$dir"
    cp "$icons/HermitRepublic-256.png" "$dir/HermitRepublic.png"
    cat > "$dir/HermitRepublic.desktop" <<EOF
[Desktop Entry]
Type=Application
Version=1.0
Name=Hermit Republic
Name[ru]=Республика-отшельник
Comment=Rule a small isolated republic for 50 moves
Comment[ru]=Правьте маленькой изолированной республикой 50 ходов
Exec=HermitRepublic
Icon=HermitRepublic
Terminal=false
Categories=Game;StrategyGame;
EOF
    cat > "$dir/install-desktop-entry.sh" <<'EOF'
#!/bin/sh
# Puts Hermit Republic into the desktop's application menu, started from this folder.
set -e
here="$(cd "$(dirname "$0")" && pwd)"
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$apps"
sed -e "s|^Exec=.*|Exec=\"$here/HermitRepublic\"|" -e "s|^Icon=.*|Icon=$here/HermitRepublic.png|" \
    "$here/HermitRepublic.desktop" > "$apps/HermitRepublic.desktop"
echo "Added $apps/HermitRepublic.desktop"
EOF
    chmod +x "$dir/install-desktop-entry.sh" "$dir/HermitRepublic"
    tar -C "$work/linux-x64" -czf "$out/HermitRepublic-linux-x64.tar.gz" HermitRepublic
}

windows() {
    local dir="$work/win-x64/HermitRepublic"
    publish win-x64 "$dir" -p:GameIcon="$icons/HermitRepublic.ico"
    rm -f "$out/HermitRepublic-win-x64.zip"
    (cd "$work/win-x64" && zip -qr "$out/HermitRepublic-win-x64.zip" HermitRepublic)
}

macos() {
    local app="$work/osx-arm64/HermitRepublic.app"
    publish osx-arm64 "$app/Contents/MacOS"
    mkdir -p "$app/Contents/Resources"
    cp "$icons/HermitRepublic.icns" "$app/Contents/Resources/HermitRepublic.icns"
    cat > "$app/Contents/Info.plist" <<EOF
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Hermit Republic</string>
  <key>CFBundleDisplayName</key><string>Hermit Republic</string>
  <key>CFBundleIdentifier</key><string>org.hermitrepublic.game</string>
  <key>CFBundleExecutable</key><string>HermitRepublic</string>
  <key>CFBundleIconFile</key><string>HermitRepublic</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>LSMinimumSystemVersion</key><string>14.0</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.strategy-games</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
EOF
    chmod +x "$app/Contents/MacOS/HermitRepublic"
    rm -f "$out/HermitRepublic-osx-arm64.zip"
    (cd "$work/osx-arm64" && zip -qry "$out/HermitRepublic-osx-arm64.zip" HermitRepublic.app)
}

for runtime in "${runtimes[@]}"; do
    case "$runtime" in
        linux-x64 | win-x64 | osx-arm64) ;;
        *) echo "package.sh: no build for $runtime (linux-x64, win-x64, osx-arm64)" >&2; exit 2 ;;
    esac
done

build() {
    case "$1" in
        linux-x64) linux ;;
        win-x64) windows ;;
        osx-arm64) macos ;;
    esac
    # Each build's files and its compiled objects are a few hundred megabytes: gone once packed.
    rm -rf "$work/$1" "$work/source-$1"
}

# The builds run side by side, each on its own copy of the sources.
builds=()
for runtime in "${runtimes[@]}"; do
    build "$runtime" &
    builds+=("$!")
done
failed=0
for pid in "${builds[@]}"; do
    wait "$pid" || failed=1
done
if [[ $failed != 0 ]]; then
    echo "package.sh: a build failed" >&2
    exit 1
fi

ls -l "$out"
